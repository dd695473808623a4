/*
 * Answers the messages that the view and the module send to the main screen. OnMessage handles
 * touches, store comments and the three gem purchases directly, and looks up the rest through
 * InterruptionOf, which gives back an action or null. Such an action enters a module, changes the
 * display state or claims an award, and the lead's voice is stopped after it. The direct cases
 * decide about the voice for themselves, since a refused purchase or comment leaves it playing.
 */
namespace Encore.Game.Modules.MainScreen.Home;

// Turns the view's messages into module changes, purchases and display states.
public sealed partial class MainPanelController
{
    /// <summary>
    /// Both page numbers go to the shop module as its entry parameter.
    /// </summary>
    private const int ShopFrontPage = 0;
    private const int ShopGemPage = 5;

    /// <summary>The entrances whose module takes no parameters and replaces the one before it.</summary>
    private static readonly Dictionary<string, string> PlainEntrances = new()
    {
        [MessageConst.CMD_MAIN_ON_CARD_BTN] = ModuleConfig.MODULE_CARD,
        [MessageConst.CMD_MAIN_ON_DRAWCARD_BTN] = ModuleConfig.MODULE_DRAWCARD,
        [MessageConst.CMD_MAIN_ON_PHONE_BTN] = ModuleConfig.MODULE_PHONE,
        [MessageConst.CMD_MAIN_ON_SUPPORTER_BTN] = ModuleConfig.MODULE_SUPPORTER,
        [MessageConst.CMD_MAIN_ON_CHANGE_ROLE_BTN] = ModuleConfig.MODULE_FAVORABILITYMAIN,
        [MessageConst.CMD_APPOINTMENT_JUMPCHOOSEROLE] = ModuleConfig.MODULE_LOVE,
        [MessageConst.CMD_TASK_SHOW_DAILYTASK] = ModuleConfig.MODULE_MISSION,
        [MessageConst.CMD_GOTOACHIEVEMENT] = ModuleConfig.MODULE_ACHIEVEMENT,
    };

    /// <summary>
    /// A name that neither the cases nor InterruptionOf know is ignored, and the voice plays on.
    /// </summary>
    public override void OnMessage(Message message)
    {
        var limits = GlobalData.PlayerModel;
        switch (message.Name)
        {
            case MessageConst.CMD_MAIN_ON_LIVE2DCLICK:
                SendNpcMainStageInteract();
                break;
            case MessageConst.CMD_MAIN_STORESCORECOMMENT:
                // The sender must supply a bool, a string and an int in this order; a missing or
                // differently typed entry throws here.
                SendComment((bool)message.Params![0]!, (string)message.Params![1]!, (int)message.Params![2]!);
                break;
            case MessageConst.CMD_MAIN_SHOW_BUY_GOLD:
                // The count bought so far and its limit are both read at the moment of the press,
                // so a purchase made since the last one is taken into account.
                OfferForGems(ItemIds.Gold, Player.GoldNum, limits.BuyGoldUpperlimit);
                break;
            case MessageConst.CMD_MAIN_SHOW_BUY_POWER:
                OfferForGems(ItemIds.Energy, Player.PowerNum, limits.BuyPowerUpperlimit);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_BUYENCOURAGEPOWER:
                OfferForGems(ItemIds.EncourageEnergy, Player.EncourageNum, limits.BuyEncouragePowerUpperlimit);
                break;
            default:
                if (InterruptionOf(message) is not { } interrupt)
                    break;
                // The action runs before the voice is stopped. If it throws, as ChangeDisplay does
                // for an unknown state, the voice is not stopped.
                interrupt();
                StopVoice();
                break;
        }
    }

    private static void StopVoice()
    {
        if (AudioManager.Instance.IsPlayingDubbing)
            AudioManager.Instance.StopDubbing();
    }

    /// <summary>
    /// Reaching the limit already refuses the offer: with a limit of 5, a count of 4 still opens
    /// the purchase, while 5 shows the notice and returns with the voice untouched. The price is
    /// charged in gems for whichever item is passed.
    /// </summary>
    private static void OfferForGems(int itemId, int boughtToday, int limit)
    {
        if (boughtToday >= limit)
        {
            FlowText.ShowMessage(I18NManager.Get("Common_TodaysBuyUpperlimit"));
            return;
        }
        QuickBuy.BuyGlodOrPorwer(itemId, ItemIds.Gem);
        StopVoice();
    }

    /// <summary>
    /// Fixes the two flags at false and true for entrances that carry parameters. The gem page
    /// needs false and false, so it calls the manager itself.
    /// </summary>
    private static void Enter(string module, params object[] parameters) =>
        ModuleManager.Instance.EnterModule(module, false, true, parameters);

    private static void EnterMail()
    {
        // Popup handling is stopped before the module changes, the same step ChangeDisplay takes
        // first.
        PopupManager.StopHandleShowWindow();
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MAIL);
    }

    /// <summary>
    /// Without a running recharge activity there is no JumpId to pass, so no module is entered;
    /// OnMessage still stops the voice.
    /// </summary>
    private static void EnterTotalRecharge()
    {
        if (GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivityAccumulativeRecharge) is { } activity)
            Enter(ModuleConfig.MODULE_ACTIVITY, activity.JumpId);
    }

    /// <summary>The action of a message that cuts the lead's voice short; null for any other message.</summary>
    private Action? InterruptionOf(Message message) =>
        message.Name switch
        {
            MessageConst.CMD_MAIN_CHANGE_DISPLAY => () => ChangeDisplay((MainMenuDisplayState)message.Body!),
            MessageConst.CMD_MAIN_ON_START_BTN => () => Enter(ModuleConfig.MODULE_GAME_PLAY, message.Params![0]!),
            MessageConst.CMD_MAIN_ON_MAIL_BTN => EnterMail,
            MessageConst.CMD_MAIN_ON_STAGINGPOST_BTN => () => Enter(ModuleConfig.MODULE_SHOP, ShopFrontPage),
            MessageConst.CMD_MAIN_SHOW_BUY_GEM => () =>
                ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_SHOP, false, false, ShopGemPage),
            MessageConst.CMD_MAIN_ON_ACTIVITY_BTN => () => Enter(ModuleConfig.MODULE_ACTIVITY, message.Body!),
            MessageConst.CMD_MAIN_ON_TOTALRECHARGE_BTN => EnterTotalRecharge,
            MessageConst.CMD_MAIN_ON_FIRITSRECHARGE_BTN => () => Enter(ModuleConfig.MODULE_ACTIVITYFIRSTRECHARGE),
            MessageConst.CMD_MAIN_ON_ACTIVITYCAPSULETEMPLATE_BTN => () =>
                Enter(ModuleConfig.MODULE_ACTIVITYCAPSULETEMPLATE),
            MessageConst.CMD_MAIN_ON_ACTIVITYMUSICTEMPLATE_BTN => () =>
                Enter(ModuleConfig.MODULE_ACTIVITYMUSICTEMPLATE),
            MessageConst.CMD_MAIN_ON_ACTIVITYTEMPLATE_BTN => EnterDrawEvent,
            MessageConst.CMD_MAIN_ON_STAR_ACTIVITY_BTN => EnterStarEvent,
            MessageConst.CMD_MAIN_ON_PLAYERBIRTHDAY => EnterBirthdayEvent,
            MessageConst.CMD_RECOLLECTION_SENDBUYEVENT => () =>
                EventDispatcher.TriggerEvent(EventConst.SendBuyRecolletionPowerEvent),
            MessageConst.CMD_MAIN_ON_ALBUM_BTN => () =>
                FlowText.ShowMessage(I18NManager.Get("Common_Underdevelopment")),
            MessageConst.CMD_MAIN_FIRESHDOWNLOADAWARD => ClaimDownloadAward,
            _ when PlainEntrances.TryGetValue(message.Name, out var module) => () =>
                ModuleManager.Instance.EnterModule(module),
            _ => null,
        };

    /// <summary>
    /// Whether the event is open is tested at the press, because it may have closed since its
    /// button was drawn. In that case the view re-evaluates its entrances through
    /// HandleFunctionOpen and no module is entered. The star and birthday events follow the same
    /// pattern.
    /// </summary>
    private void EnterDrawEvent()
    {
        if (GlobalData.ActivityModel.IsShowActivityTemplateBtn(ActivityTypePB.ActivityDrawTemplate))
            Enter(ModuleConfig.MODULE_ACTIVITYTEMPLATE);
        else
            view.HandleFunctionOpen();
    }

    /// <summary>
    /// The open day is read together with the check and handed to the module as its parameter.
    /// </summary>
    private void EnterStarEvent()
    {
        if (GlobalData.MissionModel.IsShowStarActivity())
            Enter(ModuleConfig.MODULE_STAR_ACTIVITY, GlobalData.MissionModel.GetOpenDay());
        else
            view.HandleFunctionOpen();
    }

    private void EnterBirthdayEvent()
    {
        if (GlobalData.MissionModel.IsShowPlayerBirthday())
            Enter(ModuleConfig.MODULE_PLAYERBIRTHDAY, GlobalData.MissionModel.GetPlayerBirthdayOpenDay());
        else
            view.HandleFunctionOpen();
    }

    /// <summary>
    /// Reached through CMD_MAIN_CHANGE_DISPLAY, which GameMainModule sends for each display event,
    /// with the state as the message body.
    /// </summary>
    private void ChangeDisplay(MainMenuDisplayState state)
    {
        PopupManager.StopHandleShowWindow();
        switch (state)
        {
            case MainMenuDisplayState.ShowAll:
                view.ShowAll(true);
                // Showing everything also asks for the phone tips and, through them, a fresh poll
                // of the red points.
                ShowNotices();
                break;
            case MainMenuDisplayState.ShowUserInfo:
                view.ShowUserInfo();
                break;
            case MainMenuDisplayState.ShowUserInfoAndTopBar:
                view.ShowTopBarAndUserInfo();
                break;
            case MainMenuDisplayState.HideAll:
                // The activity popup opened by ShowPopupWindow is closed along with the screen;
                // the other states leave it open.
                if (_window.IsAlive())
                    _window.Close();
                view.ShowAll(false);
                break;
            case MainMenuDisplayState.ShowExchangeIntegralBar:
                // The bar gets its current integral before it is shown, so it does not appear with
                // an older number.
                view.ExchangeIntegralBarSetData(GlobalData.TrainingRoomModel.GetCurIntegral());
                view.ShowTopBar(state);
                break;
            // These three need no data of their own; the view tells them apart by the state passed
            // on.
            case MainMenuDisplayState.ShowTopBar
            or MainMenuDisplayState.ShowVisitTopBar
            or MainMenuDisplayState.ShowRecollectionTopBar:
                view.ShowTopBar(state);
                break;
            // A state added to the enum needs a case here, or the change to it throws.
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }
}
