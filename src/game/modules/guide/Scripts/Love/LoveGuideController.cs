/*
 * Turns the tap messages of the love hub's guide into entering a module: the date entrance opens
 * the dates, the diary entrance the diary.
 */
namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Opens the feature whose entrance the hub's guide was tapped on.</summary>
public sealed class LoveGuideController : Controller
{
    public LoveGuideView View = null!;

    public override void OnMessage(Message message)
    {
        var module = message.Name switch
        {
            MessageConst.GUIDE_LOVEAPPOINTMENT_ENTERLOVECHOOSE => ModuleConfig.MODULE_LOVEAPPOINTMENT,
            MessageConst.GUIDE_LOVEAPPOINTMENT_ENTERDAILY => ModuleConfig.MODULE_LOVEDIARY,
            _ => null,
        };
        // Other message names stop here, before the button sound and the module change.
        if (module is null)
            return;
        AudioManager.Instance.PlayEffect(AudioManager.Instance.DefaultButtonEffect);
        ModuleManager.Instance.EnterModule(module, false, true);
    }
}
