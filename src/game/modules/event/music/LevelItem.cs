namespace Encore.Game.Modules.Event.Music;

/// <summary>A battle level of the music event: its enter button once open, else its lock.</summary>
public sealed class LevelItem : Component
{
    public const string Path = "ActivityMusicTemplate/Prefabs/LevelItem";

    private CapsuleLevelVo? _data;

    public void SetData(CapsuleLevelVo vo, int id)
    {
        _data = vo;
        MusicItemLook.Show(
            SceneObject,
            $"ActivityMusicTemplate/Level_{id}",
            $"ActivityMusicTemplate/LevelLock_{id}",
            vo.IsOpen
        );
        Find<Text>("Name").Value = vo.LevelName ?? "";
    }

    protected override void Awake()
    {
        Find<Button>("EnterBtn").Clicked += () =>
        {
            if (_data != null)
                EventDispatcher.TriggerEvent(EventConst.OnClickMusicCapsuleBattleEntrance, _data);
        };
        Find<Button>("LockBtn").Clicked += () =>
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleTemplate_PleasePassLastLevel"));
    }
}
