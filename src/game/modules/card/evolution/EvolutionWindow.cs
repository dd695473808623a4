/*
 * Pages through the evolution stages of one card and sends the confirm event for the next stage.
 * SetData must come before any paging, since it sets _vo; it picks the starting page and calls
 * FillPage, which loads that page's rule into _cardEvoRulePb and redraws the sections from it.
 * Arrows and swipes go through TurnOn and TurnBack, which keep _curPageIndex in range and fill the
 * page again. IsReached, IsNextStage and HasStars thus speak of the page on show, and change with
 * it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Evolution;

/// <summary>Shows what each evolution stage of a card needs and brings, a page per stage, and confirms the next.</summary>
public sealed partial class EvolutionWindow : Window
{
    internal const string Path = "Card/Prefabs/CardDetail/EvolutionWindow";

    private const float SwipeDistance = 100;
    private const int VoicePage = 1;
    private const int ArtworkPage = 2;
    private const int OutfitPage = 3;
    private const float PictureHeight = 520;

    private static readonly string[] BelowPicture = ["TapPoint", "EvoEffect", "UnLockText", "PropBg", "RuleText"];

    private UserCardVo _vo = null!;
    private CardEvoRulePB _cardEvoRulePb = null!;
    private int _maxevotimes;
    private int _curPageIndex = 1;
    private bool _closedUp;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 prePressPos;

    private bool IsReached => _vo.Evolution >= _cardEvoRulePb.Evo;
    /// <summary>
    /// Stages are taken one at a time: a card at evolution 1 passes only on the page of stage 2.
    /// </summary>
    private bool IsNextStage => _cardEvoRulePb.Evo == _vo.Evolution + 1;
    private bool HasStars => _vo.Star >= (int)_cardEvoRulePb.StarNeed;

    protected override void Awake()
    {
        base.Awake();
        foreach (var dot in Find("TapPoint").Children)
            dot.Hide();
        Find<Button>("EvoBtn").Clicked += Confirm;
        Find("Arrow").GetChild(0).GetButton().Clicked += TurnBack;
        Find("Arrow").GetChild(1).GetButton().Clicked += TurnOn;

        var swipe = UIEventListener.Get(Find("SmallImage"));
        swipe.onDown = pointer => prePressPos = pointer.Position;
        swipe.onUp = pointer => Swipe(pointer.Position - prePressPos);
        InitPaymentChoice();
        Find<Text>("EvoBtn/Btntex").Value = I18NManager.Get("Card_CanEvolution");
    }

    [MemberNotNull(nameof(_vo))]
    public void SetData(UserCardVo card)
    {
        WithdrawOffer();
        (_vo, _maxevotimes) = (card, card.CardVo.GetMaxEvoTimes());
        // Opens at the next stage if it has a rule and the card has the stars for it. Otherwise
        // the page index stays as it was: 1 in a new window, or the page last shown when SetData
        // is called again.
        if (!card.IsFullyEvolved && RuleOf((int)card.Evolution + 1) is { } next && card.Star >= (int)next.StarNeed)
            _curPageIndex = (int)next.Evo;
        FillPage();
    }

    /// <summary>
    /// Gives null when the model has no rule for the stage. SetData allows for that, while FillPage
    /// needs a rule for each page from 1 to _maxevotimes.
    /// </summary>
    private CardEvoRulePB? RuleOf(int stage) =>
        GlobalData.CardModel.GetCardEvoRule(_vo.CardVo.Credit, _vo.CardVo.Player, (EvolutionPB)stage);

    private void Swipe(Vector2 move)
    {
        // The length counts movement in both directions, but the sign of X alone picks the way. A
        // move of (-80, 90) is about 120 long and turns on; one of exactly 100 does nothing.
        if (move.Length() > SwipeDistance)
        {
            if (move.X < 0)
                TurnOn();
            else
                TurnBack();
        }
    }

    private void TurnOn()
    {
        // Pages run from 1 to _maxevotimes, so the last page returns here without being filled
        // again.
        if (_curPageIndex < 0 || _curPageIndex >= _maxevotimes)
            return;
        _curPageIndex++;
        FillPage();
    }

    private void TurnBack()
    {
        if (_curPageIndex <= 1 || _curPageIndex > _maxevotimes)
            return;
        _curPageIndex--;
        FillPage();
    }

    [MemberNotNull(nameof(_cardEvoRulePb))]
    private void FillPage()
    {
        // This has to come first, because the costs, the conditions and the unlock texts below are
        // all read from the rule.
        _cardEvoRulePb = RuleOf(_curPageIndex)!;
        Find<Text>("Title/Text").Value =
            I18NManager.Get("Card_EvolutionTo") + I18NManager.Get($"Card_Evo{_curPageIndex}");
        ShowPosition();
        ShowUnlock();
        ShowCosts();
        ShowConditions();
        // An offer is scheduled only from a page that the player could confirm now, as far as
        // stage and stars go.
        if (IsNextStage && HasStars)
            ScheduleOffer();
    }

    private void ShowPosition()
    {
        Find("Arrow").GetChild(0).SetActive(_curPageIndex > 1);
        Find("Arrow").GetChild(1).SetActive(_curPageIndex < _maxevotimes);
        // Dots count from 0 and pages from 1. On page 2 of 3, dots 0 to 2 are shown and the mark
        // inside dot 1 is on.
        foreach (var (index, dot) in Find("TapPoint").Children.Index())
        {
            dot.SetActive(index < _maxevotimes);
            dot.GetChild(0).SetActive(index + 1 == _curPageIndex);
        }
    }

    private void ShowUnlock()
    {
        var outfit = GlobalData.FavorabilityMainModel.IsUnlockCloth(_vo.CardId);
        var voice = _vo.CardVo.Credit == CreditPB.R ? null : GlobalData.DiaryElementModel.GetDialogByCardId(_vo.CardId);
        var power = GlobalData.CardModel.CardEvoPowerUp(_cardEvoRulePb);
        // Without an outfit the outfit page uses a text of its own, which leaves out the rule's
        // Desc.
        Find<Text>("EvoEffect").Value =
            _curPageIndex == OutfitPage && outfit is null
                ? I18NManager.Get("Card_EvoEffectTemp", power)
                : I18NManager.Get("Card_EvoEffect", power) + _cardEvoRulePb.Desc;

        Find("UnLockVoice").SetActive(_curPageIndex == VoicePage && voice != null);
        Find<Text>("UnLockVoice/Text").Value = voice?.Name ?? "";

        Find("SmallImage").SetActive(_curPageIndex == ArtworkPage);
        Find<RawImage>("SmallImage").Texture = CardArt.Load(_vo.CardVo.MiddleCardPath(evo: true));

        Find("UnlockCloth").SetActive(_curPageIndex == OutfitPage);
        ShowOutfit(outfit);
        FitToPicture(pictured: _curPageIndex != VoicePage || voice != null);
    }

    /// <summary>Closes the window up over the picture's place when a page has nothing to picture.</summary>
    /// <remarks>Only an R card's voice page does: R cards unlock no voice note.</remarks>
    private void FitToPicture(bool pictured)
    {
        // The two flags are opposites while the layout fits the page, so equal values mean that a
        // change is due. Without this test, each turn between pictured pages would shift the parts
        // again.
        if (_closedUp != pictured)
            return;
        _closedUp = !pictured;
        // Closing up raises the parts by 520 and takes 520 off the window's height. Opening
        // applies the same amounts with the sign turned, which brings the layout back to where it
        // was.
        var lift = _closedUp ? PictureHeight : -PictureHeight;
        foreach (var path in BelowPicture)
            Find(path).Box.AnchoredPosition += new Vector2(0, lift);
        Box.Height -= lift;
    }

    private void ShowOutfit(DressUpUnlockRulePB? outfit)
    {
        var item = Find("UnlockCloth/Cloth/ReloadingItem");
        item.GetRawImage("Icon").Texture = outfit is null ? null : CardArt.ItemIcon(outfit.ItemId);
        item.GetText("InfoText").Value = outfit is null
            ? I18NManager.Get("Common_Expect")
            : GlobalData.PropModel.GetPropBase(outfit.ItemId)!.Name;
    }

    private void ShowConditions()
    {
        // The text shows one more than the StarNeed that HasStars compares with: a StarNeed of 2
        // reads as 3.
        Find<Text>("UnLockText").Value = I18NManager.Get("Card_UnLockStar", (int)_cardEvoRulePb.StarNeed + 1);
        Find("UnLockText").SetActive(!(HasStars && IsReached));
        Find<Text>("EvoBtn/Btntex").Value = IsReached
            ? I18NManager.Get("Card_HasEvolution")
            : I18NManager.Get("Card_CanEvolution");
        CardArt.ShowAsReady(Find<Button>("EvoBtn"), IsNextStage && HasStars);
    }

    /// <summary>
    /// The order of the tests picks the answer: a reached stage is passed over in silence, a stage
    /// too far ahead gets its message before the stars are looked at, and only then does the event
    /// go out with the card and the payment choice.
    /// </summary>
    private void Confirm()
    {
        if (IsReached)
            return;
        if (!IsNextStage)
            FlowText.ShowMessage(I18NManager.Get("Card_EvoCondiction"));
        else if (!HasStars)
            FlowText.ShowMessage(I18NManager.Get("Card_StarCondiction"));
        else
            EventDispatcher.TriggerEvent(EventConst.CardEvoConfirm, _vo, ChooseCardResolve);
    }
}
