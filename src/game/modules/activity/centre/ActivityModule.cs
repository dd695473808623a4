namespace Encore.Game.Modules.Activity.Centre;

/// <summary>The activity centre: a row of tabs, one per running activity, over the page of the chosen one.</summary>
public sealed class ActivityModule : ModuleBase
{
    private ActivityPanel? _panel;

    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects.Length > 0)
            GlobalData.ActivityModel.ActivitySoleId = (string)paramsObjects[0];
    }

    public override void Init()
    {
        _panel = new ActivityPanel();
        _panel.Init(this);
        GuideManager.RegisterModule(this);
    }

    /// <summary>Shown again, the centre keeps its tabs and the page it showed, whatever jump id it was entered with.</summary>
    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel?.ShowBackBtnAndTop();
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_ONSHOW));
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA:
                _panel!.ControllerActivityPanelsShowAndHide((string)message.Body!);
                break;
            case MessageConst.CMD_ACTIVITY_HINT_BAR_AND_BACKBTN:
                _panel!.HideBackBtnAndTop();
                break;
            case MessageConst.CMD_ACTIVITY_SHOW_BAR_AND_BACKBTN:
                _panel!.ShowBackBtnAndTop();
                break;
        }
    }
}
