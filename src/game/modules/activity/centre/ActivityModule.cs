namespace Encore.Game.Modules.Activity.Centre;

/// <summary>The activity centre: a row of tabs, one per running activity, over the page of the chosen one.</summary>
public sealed class ActivityModule : ModuleBase
{
    private ActivityPanel? _panel;
    private bool _isEntered;

    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects is [string jumpId, ..])
            (GlobalData.ActivityModel.ActivitySoleId, _isEntered) = (jumpId, true);
    }

    public override void Init()
    {
        _panel = new ActivityPanel();
        _panel.Init(this);
        _isEntered = false;
        GuideManager.RegisterModule(this);
    }

    /// <summary>An entry with another jump id while the centre is loaded selects that page; a return keeps the page.</summary>
    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel?.ShowBackBtnAndTop();
        if (_isEntered)
            _panel?.SelectSoleId();
        _isEntered = false;
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_ONSHOW));
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA:
                _panel?.ControllerActivityPanelsShowAndHide((string)message.Body!);
                break;
            case MessageConst.CMD_ACTIVITY_HINT_BAR_AND_BACKBTN:
                _panel?.HideBackBtnAndTop();
                break;
            case MessageConst.CMD_ACTIVITY_SHOW_BAR_AND_BACKBTN:
                _panel?.ShowBackBtnAndTop();
                break;
        }
    }
}
