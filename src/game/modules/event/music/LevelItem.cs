/*
 * SetData stores the level and lets MusicItemLook choose the pictures and the visible button; the
 * clicks wired in Awake then either send the stored level out as an event or tell the player to
 * pass the previous level.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>A battle level of the music event: its enter button once open, else its lock.</summary>
public sealed class LevelItem : Component
{
    internal const string Path = "ActivityMusicTemplate/Prefabs/LevelItem";

    private Button _enterBtn = null!;
    private Button _lockBtn = null!;
    private CapsuleLevelVo? _data;

    /// <summary>
    /// The id is the one-based place in the row, not the level's id: place 2 loads Level_2 and
    /// LevelLock_2.
    /// </summary>
    public void SetData(CapsuleLevelVo vo, int id)
    {
        _data = vo;
        MusicItemLook.Show(
            SceneObject,
            $"ActivityMusicTemplate/Level_{id}",
            $"ActivityMusicTemplate/LevelLock_{id}",
            vo.IsOpen
        );
    }

    protected override void Awake()
    {
        _enterBtn = Find<Button>("EnterBtn");
        _lockBtn = Find<Button>("LockBtn");
        // The field is read at the click, so after a refresh the event carries the newest level.
        _enterBtn.Clicked += () => EventDispatcher.TriggerEvent(EventConst.OnClickMusicCapsuleBattleEntrance, _data!);
        _lockBtn.Clicked += () => FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleTemplate_PleasePassLastLevel"));
    }
}
