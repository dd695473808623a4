/*
 * Init builds the panel and shows it at once. OnShow then gives the panel the chance to end a card
 * show whose end never came, and a message from the view hides the back button and the top bar.
 */
namespace Encore.Game.Modules.Activity.FirstRecharge;

/// <summary>The first-recharge screen, which the main screen opens until the prize is received.</summary>
public sealed class ActivityFirstRechargeModule : ModuleBase
{
    private ActivityFirstRechargePanel _panel = null!;

    public override void Init()
    {
        base.Init();
        _panel = new ActivityFirstRechargePanel();
        _panel.Init(this);
        _panel.Show(0);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.EndCardShowTakenAway();
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_FIRSTRECHARGE_HIDE_BACK_BTN)
            _panel.HideBackBtnAndTop();
    }
}
