/*
 * Turns a text target into an action in two stages. JumpTo first asks RefusalOf whether the target
 * is locked, and shows the answer if it is; otherwise Go picks a purchase, the main screen or a
 * module, and the callback follows. Nothing is kept here between calls: module changes go through
 * ModuleManager, which drops an entry made while another module is opening.
 */
using static Encore.Game.Framework.Modules.ModuleConfig;

namespace Encore.Game.Framework.Modules;

/// <summary>Takes the player to where a rule's jump target points: a module, a purchase or the main screen.</summary>
public static class JumpToModule
{
    private const float RefusalSeconds = 0.5f;

    /// <summary>
    /// A target that is still locked only shows a toast, and <paramref name="callBack"/> is not called.
    /// <paramref name="pb"/> is the lead whom the gift and dress-up targets concern.
    /// </summary>
    public static void JumpTo(string jumpTarget, Action? callBack = null, PlayerPB pb = PlayerPB.None)
    {
        if (RefusalOf(jumpTarget) is { } refusal)
        {
            FlowText.ShowMessage(refusal, RefusalSeconds);
            return;
        }
        // An entered module may still be loading its atlas when Go returns, so the callback must
        // not count on the module being ready.
        Go(jumpTarget, pb);
        callBack?.Invoke();
    }

    /// <summary>
    /// Does no lock check, and a target that ItemSoldBy doesn't know is ignored.
    /// </summary>
    public static void OnJumpToBuyWindow(string str)
    {
        if (ItemSoldBy(str) is { } item)
            QuickBuy.BuyGlodOrPorwer(item, ItemIds.Gem);
    }

    private static int? ItemSoldBy(string target) =>
        target switch
        {
            "BuyGold" => ItemIds.Gold,
            "BuyEnergy" => ItemIds.Energy,
            "BuyEncouragePower" => ItemIds.EncourageEnergy,
            _ => null,
        };

    /// <summary>
    /// Null means the way is free. A "SendGift" whose guard fails falls through to null as well.
    /// </summary>
    private static string? RefusalOf(string target) =>
        target switch
        {
            MODULE_SUPPORTERACTIVITY => LevelRefusal(ModulePB.EncourageAct, FunctionIDPB.EncourageActEntry),
            MODULE_VISIT => LevelRefusal(ModulePB.Visiting, FunctionIDPB.VisitingEntry),
            MODULE_RECOLLECTION => LevelRefusal(ModulePB.CardMemories, FunctionIDPB.CardMemoriesEntry),
            "SendGift" when !GuideManager.IsPass1_9() => I18NManager.Get(
                "Guide_Battle6",
                GuideManager.GetOpenMainStory(ModulePB.Favorability, FunctionIDPB.FavorabilityGifts)
            ),
            _ => null,
        };

    private static string? LevelRefusal(ModulePB module, FunctionIDPB function)
    {
        // The opening level itself is enough: if it is 10, level 9 gets the message and level 10
        // gets null.
        var openLevel = GuideManager.GetOpenUserLevel(module, function);
        return GlobalData.PlayerModel.PlayerVo.Level < openLevel ? I18NManager.Get("Task_Levellimit", openLevel) : null;
    }

    /// <summary>
    /// The order of the cases matters, since the first two match by substring and would otherwise
    /// lose targets to later ones.
    /// </summary>
    private static void Go(string target, PlayerPB lead)
    {
        var modules = ModuleManager.Instance;
        switch (target)
        {
            // Matches lower-case "music" only, so "MusicRhythm" goes on to the default case.
            // Nothing opens here, yet JumpTo still runs its callback.
            case var _ when target.Contains("music"):
                break;
            // "StarActivity" opens the module "Activity" with "StarActivity" as its parameter,
            // while "SupporterActivity" contains the word too but is a module to enter by its own
            // name.
            case not MODULE_SUPPORTERACTIVITY when target.Contains(MODULE_ACTIVITY):
                OpenOnTop(MODULE_ACTIVITY, target);
                break;
            case var _ when ItemSoldBy(target) != null:
                OnJumpToBuyWindow(target);
                break;
            case MODULE_GAME_MAIN:
                modules.DestroyAllModuleBackToCommon();
                break;
            case "Shopping":
                OpenInstead(MODULE_GAME_PLAY, target);
                break;
            case MODULE_RELOADING:
                var affection = GlobalData.FavorabilityMainModel;
                // Set before the entry, because the module's SetData runs within that call.
                affection.CurrentRoleVo = affection.GetUserFavorabilityVo((int)lead);
                OpenInstead(target);
                break;
            case "SendGift":
                OpenOnTop(MODULE_FAVORABILITYMAIN, target, lead);
                break;
            case "DrawCard_Gold":
                OpenOnTop(MODULE_DRAWCARD, target);
                break;
            case "DrawCard_Gem":
                // Unlike the gold draw, this removes the previous module and passes no parameters.
                modules.EnterModule(MODULE_DRAWCARD, removePrev: true);
                break;
            case "CardResolve":
                OpenOnTop(MODULE_CARD, target);
                break;
            default:
                // Here the target itself must be a module name.
                OpenInstead(target);
                break;
        }
    }

    /// <summary>
    /// The previous module stays loaded and is not hidden.
    /// </summary>
    private static void OpenOnTop(string module, params object[] parameters) =>
        ModuleManager.Instance.EnterModule(module, removePrev: false, hidePrev: false, parameters);

    /// <summary>
    /// The previous module is hidden but stays loaded, so going back can show it again.
    /// </summary>
    private static void OpenInstead(string module, params object[] parameters) =>
        ModuleManager.Instance.EnterModule(module, removePrev: false, hidePrev: true, parameters);
}
