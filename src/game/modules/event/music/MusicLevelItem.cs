namespace Encore.Game.Modules.Event.Music;

/// <summary>A song of the music event at one difficulty: played in the rhythm game once open.</summary>
public sealed class MusicLevelItem : Component
{
    internal const string Path = "ActivityMusicTemplate/Prefabs/MusicLevelItem";

    private Button _enterBtn = null!;
    private Button _lockBtn = null!;
    private ActivityMusicVo? _activityMusicVo;

    public void SetData(ActivityMusicVo vo, int id)
    {
        _activityMusicVo = vo;
        MusicItemLook.Show(
            SceneObject,
            $"ActivityMusicTemplate/MusicLevel_{id}",
            $"ActivityMusicTemplate/MusicLevelLock_{id}",
            vo.IsOpen
        );
    }

    /// <summary>Enters the level when it is open, else tells why not.</summary>
    public void JumpTo()
    {
        if (_activityMusicVo is { IsOpen: true })
            Enter();
        else
            ShowLocked();
    }

    protected override void Awake()
    {
        _enterBtn = Find<Button>("EnterBtn");
        _lockBtn = Find<Button>("LockBtn");
        _enterBtn.Clicked += Enter;
        _lockBtn.Clicked += ShowLocked;
    }

    private static void ShowLocked() =>
        FlowText.ShowMessage(I18NManager.Get("ActivityMusicTemplate_MusicTaskNoPassTitle"));

    private void Enter()
    {
        Log.Error("进入关卡");
        PopupManager.CloseAllWindow();
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MUSICRHYTHM, false, true, _activityMusicVo!);
    }
}
