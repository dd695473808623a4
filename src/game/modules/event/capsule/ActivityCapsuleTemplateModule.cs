/*
 * Shows the event's main panel on entry and adds the draw panel the first time a message asks for
 * it. Messages then drive the switch between the two: opening the main panel hides the draw panel,
 * and opening either one again refreshes the kept instance instead of adding another. OnShow and
 * Remove use the main panel without a null check, so they count on Init having run.
 */
namespace Encore.Game.Modules.Event.Capsule;

/// <summary>The capsule event: its main panel, and the capsule machine above it once opened.</summary>
public sealed class ActivityCapsuleTemplateModule : ModuleBase
{
    private const float ShowDelay = 0.5f;

    private ActivityCapsuleTemplatePanel? _panel;
    private ActivityCapsuleTemplateDrawPanel? _drawPanel;

    public override void Init()
    {
        _panel = AddPanel<ActivityCapsuleTemplatePanel>();
        _panel.Show(ShowDelay);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel!.Show(0);
        _panel.OnShow();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_ACTIVITY_CAPSULE_TEMPLATE_OPEN_MAIN_PANEL:
                _drawPanel?.Hide();
                if (_panel == null)
                    _panel = AddPanel<ActivityCapsuleTemplatePanel>();
                else
                    _panel.Refresh();
                _panel.Show(ShowDelay);
                break;
            case MessageConst.MODULE_ACTIVITY_CAPSULE_TEMPLATE_OPEN_DRAW_PANEL:
                if (_drawPanel == null)
                    _drawPanel = AddPanel<ActivityCapsuleTemplateDrawPanel>();
                else
                    _drawPanel.Refresh();
                _drawPanel.Show(ShowDelay);
                break;
            // Does nothing until the draw panel exists. The first parameter must be a boxed bool,
            // since the cast accepts nothing else.
            case MessageConst.MODULE_ACTIVITY_CAPSULE_TEMPLATE_Hide_BACKBTN when _drawPanel != null:
                _drawPanel.IsShowBackBtnAndTopBar((bool)message.Params![0]!);
                break;
        }
    }

    public override void Remove(float delay)
    {
        base.Remove(delay);
        _panel!.DestroyCountDown();
    }
}
