/*
 * Turns the messages of the detail screen into requests, popup windows or a jump to another
 * module. OnMessage unpacks the parameters by position and casts them, so sender and case must
 * agree on their order and types. Start has to run before anything that reads _cardModel. The
 * windows opened through Open are kept in fields and reused while they are open. A confirmed
 * evolution arrives as an event instead of a message and goes straight to Evolution.
 */
using Encore.Game.Modules.Card.Evolution;
using Encore.Game.Modules.Card.Sources;
using Encore.Game.Modules.Card.Unlocks;

namespace Encore.Game.Modules.Card.Detail;

/// <summary>Carries out what the detail screen asks for: opens its windows and sends its growth requests.</summary>
public sealed partial class CardDetailController : Controller
{
    public required CardDetailView View { get; init; }

    private CardModel _cardModel = null!;
    private GainPropWindow? _gainPropWindow;

    /// <summary>The card of the last add-experience request.</summary>
    private UserCardVo? _preCardVo;
    private EvolutionWindow? _evolutionWindow;
    private StarUpPreviewWindow? _starUpPreviewWindow;
    /// <summary>
    /// The need last shown in the window of sources, kept so that UpdatePropAfterBattle can fill
    /// that window again.
    /// </summary>
    private UpgradeStarRequireVo? _upgradeStarRequireVo;

    public override void Start()
    {
        _cardModel = GlobalData.CardModel;
        if (_cardModel is null)
            Log.Error("_cardModel is null");
        ClientData.LoadJumpData();
        ClientData.LoadPhoneUnlockData();
        // The event's two values become the card and the ConsumeType of the evolution request.
        EventDispatcher.AddEventListener<UserCardVo, int>(EventConst.CardEvoConfirm, Evolution);
    }

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEvent(EventConst.CardEvoConfirm);
    }

    public void Show(bool resetView)
    {
        View.SceneObject.MoveToFront();
        View.Show();
    }

    public void Hide() => View.Hide();

    public override void OnMessage(Message message)
    {
        // The mark only silences the compiler and checks nothing. A case that indexes the array
        // needs a sender that filled it; the star-up case reads the body instead.
        var parameters = message.Params!;
        switch (message.Name)
        {
            case MessageConst.CMD_CARD_UPGRADE_LEVEL:
                var card = (UserCardVo)parameters[0]!;
                // The view's Send packs card, item id and number of uses in this order. A number
                // of zero sends no request: the player gets a hint and the offer of a gift.
                var count = (int)parameters[2]!;
                if (count > 0)
                    AddExp(card, (int)parameters[1]!, count);
                else
                {
                    FlowText.ShowMessage(I18NManager.Get("LoveAppointment_Hint5"));
                    DoGiftTrigger(card.CardVo.Player);
                }
                break;
            case MessageConst.CMD_CARD_UPGRADE_ONELEVEL:
                UpgradeOneLevel((UserCardVo)parameters[0]!);
                break;
            case MessageConst.CMD_CARD_UPGRADE_STAR:
                // RaiseStar sends the card as the message's body, not through Ask, so it is not
                // found among the parameters.
                UpgradeStar((UserCardVo)message.Body!);
                break;
            case MessageConst.CMD_CARD_EVOLUTION:
                OpenEvoWindow((UserCardVo)parameters[0]!);
                break;
            case MessageConst.CMD_CARD_CHOOSE_EVO:
                ShowChooseEvo((int[])parameters[0]!);
                break;
            case MessageConst.CMD_CARD_LOVE:
                ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_LOVEAPPOINTMENT, false, true, parameters[0]!);
                break;
            case MessageConst.CMD_CARD_SHOPSTARUPPREVIEW:
                ShowCardAwardPreview((UserCardVo)parameters[0]!);
                break;
            case MessageConst.CMD_CARD_GET_MORE_PROPS:
                ShowObtainWindow((UpgradeStarRequireVo)parameters[0]!, (int)parameters[1]!);
                break;
        }
    }

    /// <summary>Catches up with what the player has gathered while the screen was hidden.</summary>
    public void UpdatePropAfterBattle()
    {
        // The view's SetData makes its card the current one, so this counts on a card having been
        // set before.
        var shown = _cardModel.CurCardVo!;
        View.SetData(shown, GlobalData.PropModel);
        // An open window implies that _upgradeStarRequireVo is set, because ShowObtainWindow
        // stores it before it opens the window.
        if (_gainPropWindow.IsOpen())
            ShowObtainWindow(_upgradeStarRequireVo!, shown.CardId);
    }

    public void OpenEvoWindow(UserCardVo vo)
    {
        var window = Open(ref _evolutionWindow, EvolutionWindow.Path);
        window.SetData(vo);
        // Opening the evolution moved the highlight to its tab while the panel underneath stayed.
        // A click outside the window puts the highlight back on ToggleIndex, which holds the level
        // or star tab and never the evolution tab.
        window.WindowActionCallback = result =>
        {
            if (result == WindowEvent.ClickOutsideToClose)
                View.SetToggleShow(View.ToggleIndex);
        };
    }

    public void ShowObtainWindow(UpgradeStarRequireVo vo, int cardId)
    {
        // Stored before the window opens, as a later refresh needs it for as long as the window is
        // there.
        _upgradeStarRequireVo = vo;
        Open(ref _gainPropWindow, GainPropWindow.Path).SetData(vo, _cardModel, GlobalData.LevelModel, cardId);
    }

    public void ShowStarUpPreview(UserCardVo userCardVo) =>
        Open(ref _starUpPreviewWindow, StarUpPreviewWindow.Path).SetData(userCardVo, GlobalData.LevelModel);

    public static void ShowCardAwardPreview(UserCardVo userCardVo)
    {
        var entries = CardUnlocks.Of(userCardVo);
        PopupManager
            .ShowWindow<CardAwardPreviewWindow>(CardAwardPreviewWindow.Path)
            .SetData(userCardVo.CardVo.CardName, entries);
    }

    /// <summary>Invites the player to what an evolution stage has unlocked: a voice, or else an outfit.</summary>
    public static void EvoJump(int evostage, PlayerPB curplayer)
    {
        // The wording depends on whether the stage is 1. UnlockVoices asks with stage 1, once a
        // card at Evo1 has dialogs.
        var window =
            evostage == 1
                ? PopupManager.ShowConfirmWindow(
                    I18NManager.Get("Card_HasSomeWordToSay"),
                    I18NManager.Get("Card_UnlockNewVoice"),
                    I18NManager.Get("Card_ToSee")
                )
                : PopupManager.ShowConfirmWindow(
                    I18NManager.Get("Card_HasSomeWordToSay2"),
                    I18NManager.Get("Card_UnlockCloth"),
                    I18NManager.Get("Card_ToLook")
                );
        window.CanClickBGMask = false;
        // Runs on confirmation, and tests the stage again: 1 leads to the voices of this player, 3
        // to the module for outfits.
        window.WhenConfirmed(() =>
        {
            if (evostage == 1)
                ModuleManager.Instance.EnterModule(
                    ModuleConfig.MODULE_FAVORABILITYMAIN,
                    false,
                    false,
                    "Voice",
                    curplayer
                );
            else if (evostage == 3)
                JumpToModule.JumpTo(ModuleConfig.MODULE_RELOADING, pb: curplayer);
        });
    }

    /// <summary>
    /// Reads as "the open window, or else a new one that is also assigned". The ref writes the new
    /// window into the caller's field, so the next call finds it and refills it instead of stacking
    /// a second one.
    /// </summary>
    private static T Open<T>(ref T? window, string path)
        where T : Window, new() => window.IsOpen() ? window : window = PopupManager.ShowWindow<T>(path);
}
