namespace Encore.Game.Modules.Mission.Events;

/// <summary>The star event of a player's first days, entered with the day to show.</summary>
public sealed class StarActivityModule : ModuleBase
{
    private StarActivityPanel _panel = null!;

    public override void Init()
    {
        _panel = new StarActivityPanel();
        _panel.Init(this);
        _panel.Show(0);
    }

    /// <summary>Without a day, the one selected last stays.</summary>
    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects.Length > 0)
            GlobalData.MissionModel.Day = Math.Min((int)paramsObjects[0], EventScreens.MostDays);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_STAR_ACTIVITY_SHOW_TOPBAR_AND_BACKBTN)
            _panel.GuideIsShowBackBtnAndTopBar((bool)message.Params![0]!);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.Show(0);
    }
}
