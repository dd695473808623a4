namespace Encore.Game.Modules.Mission.Events;

/// <summary>The birthday week of a lead, entered with the day to show, drawn from the atlas that the mission events share.</summary>
public sealed class PlayerBirthdayModule : ModuleBase
{
    private const string Atlas = "UIAtlas_MissionActivity";

    private PlayerBirthdayPanel _panel = null!;

    public override void LoadAssets() => AssetManager.Instance.LoadAtlas(Atlas);

    public override void Init()
    {
        _panel = new PlayerBirthdayPanel();
        _panel.Init(this);
        _panel.Show(0);
    }

    /// <summary>Without a day, the one selected last stays.</summary>
    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects.Length > 0)
            GlobalData.MissionModel.PlayerBirthdayMissionsDay = Math.Min((int)paramsObjects[0], EventScreens.MostDays);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_PLAYERBITTHDAY_SHOW_TOPBAR_AND_BACKBTN)
            _panel.IsShowBackBtnAndTopBar((bool)message.Params![0]!);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.Show(0);
    }

    public override void Remove(float delay)
    {
        AssetManager.Instance.UnloadAtlas(Atlas);
        ClientTimer.Instance.RemoveCountDown("SetPlayerBirthdayCountDown");
        base.Remove(delay);
    }
}
