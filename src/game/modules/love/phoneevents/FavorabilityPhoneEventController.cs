/*
 * Feeds the current lead's record to the phone-event view, on start and again each time the panel
 * is shown, and turns two messages into module changes: one opens the card module on the message's
 * card, the other the dress-up module.
 */
namespace Encore.Game.Modules.Love.PhoneEvents;

/// <summary>Fills the phone-event screen, and goes to a card.</summary>
public sealed class FavorabilityPhoneEventController : Controller
{
    public FavorabilityPhoneEventView View = null!;

    public override void Start() => SetView();

    public void SetView()
    {
        if (GlobalData.FavorabilityMainModel.CurrentRoleVo is { } record)
            View.SetData(record);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_FACORABLILITY_JUMPTOCRADS)
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_CARD, false, false, (UserCardVo)message.Body!);
        else if (message.Name == MessageConst.MODULE_DISIPOSITION_SHOW_CLOTHPANEL)
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_RELOADING, false, false);
    }
}
