/*
 * Ties the draw event's screen to the module's life cycle. Init adds and shows the panel, OnShow
 * shows it again and has its view ask for fresh data, and Remove stops the view's timers.
 */
namespace Encore.Game.Modules.Event.Draw;

/// <summary>The draw event: one screen, and the windows that it opens.</summary>
public sealed class ActivityTemplateModule : ModuleBase
{
    private ActivityTemplatePanel _panel = null!;

    public override void Init()
    {
        _panel = AddPanel<ActivityTemplatePanel>();
        _panel.Show(0.5f);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.Show(0);
        _panel.OnShow();
    }

    public override void OnMessage(Message message)
    {
        // The sender must pass a bool as the first parameter, true to show the bar and button.
        if (message.Name == MessageConst.CMD_ACTIVITYTEMPLATE1_ACTIVITY_SHOW_TOPBAR_AND_BACKBTN)
            _panel.IsShowBackBtnAndTopBar((bool)message.Params![0]!);
    }

    public override void Remove(float delay)
    {
        base.Remove(delay);
        _panel.DestroyCountDown();
    }
}
