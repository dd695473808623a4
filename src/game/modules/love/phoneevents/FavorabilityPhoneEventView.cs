/*
 * Draws one of the lead's cards at a time and works out which phone event holds the player back.
 * SetData narrows the user's cards to that lead and picks the starting index; swipes and arrows
 * then move curIndex through ShowCard. Both ways end in SetCardData, which draws the card and lets
 * ShowNextEvent choose the texts, the buttons and one of three state groups. SetData must run
 * before a card is drawn, because ShowNextEvent reads the record it stores. The two buttons act by
 * message, and note curIndex in jumpIndex for the next SetData.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.PhoneEvents;

/// <summary>
/// One card of the lead at a time, swiped or stepped through, and the next phone event it keeps locked: the affection
/// and the hearts it needs, with a way to each.
/// </summary>
public sealed class FavorabilityPhoneEventView : View
{
    private const float SwipeDistance = 100;
    private const float ToastSeconds = 0.5f;
    private const int HeartSlots = 5;
    private const string Trigger = "State/TriggerEvent";

    private RawImage _roleImage = null!;
    private Text _rolename = null!;
    private Text _level = null!;
    private Text _title = null!;
    private Text _addFavorability = null!;
    private Text _gotoCardtxt = null!;
    private Button _levelupDisposition = null!;
    private Button _gotocard = null!;
    private SceneObject _heartContainer = null!;
    private SceneObject _heartBGContainer = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _TriggerState = null!;
    private SceneObject _finisheAll = null!;
    private SceneObject _noCard = null!;
    private Text _dispositionTo = null!;
    private Text _startxt = null!;
    private SceneObject _goleft = null!;
    private SceneObject _goRight = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int curIndex;

    /// <summary>
    /// The card to come back to. Either button copies curIndex here before it sends its message,
    /// and the next SetData takes it over and sets it to 0, so a visit that was not preceded by
    /// such a click starts at the first card.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int jumpIndex;
    private List<UserCardVo> _cardlist = [];
    private Image _credit = null!;
    private UserFavorabilityVo? _userFavorabilityVo;
    private UserCardVo? _curCardVo;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 prePressPos;

    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    public void SetData(UserFavorabilityVo record)
    {
        (curIndex, jumpIndex, _userFavorabilityVo) = (jumpIndex, 0, record);
        _rolename.Value = Affection.GetPlayerName(record.Player);
        _level.Value = $"{record.Level}";
        _cardlist = GlobalData.CardModel.UserCardList.FindAll(card => card.CardVo.Player == record.Player);
        _heartContainer.SetActive(_cardlist.Count > 0);
        _heartBGContainer.SetActive(_cardlist.Count > 0);
        if (_cardlist.Count > 0)
        {
            SetIndexState(curIndex);
            SetCardData(_cardlist[curIndex]);
            _credit.SceneObject.SetActive(true);
            return;
        }
        _credit.SceneObject.SetActive(false);
        _title.Value = "";
        _roleImage.Texture = null;
        SetStateTran(false, false, true);
        // With no cards, -1 equals count - 1, but count > 1 fails, so both arrows are hidden.
        SetIndexState(-1);
    }

    /// <summary>
    /// Shows an arrow only where there is a card to go to. With three cards, index 0 gives right, 1
    /// gives both and 2 gives left; a single card gives neither, as the first and last cases both
    /// ask for more than one.
    /// </summary>
    public void SetIndexState(int index)
    {
        var count = _cardlist.Count;
        if (index == 0 && count > 1)
            SetArrowState(left: false, right: true);
        else if (index > 0 && index < count - 1)
            SetArrowState(left: true, right: true);
        else
            SetArrowState(left: index == count - 1 && count > 1, right: false);
    }

    public void SetArrowState(bool left, bool right)
    {
        _goleft.SetActive(left);
        _goRight.SetActive(right);
    }

    public void SetStateTran(bool trigger, bool finish, bool nocard)
    {
        _TriggerState.SetActive(trigger);
        _finisheAll.SetActive(finish);
        _noCard.SetActive(nocard);
    }

    /// <summary>
    /// Hearts fill from the last child backwards: a card with 3 stars lights the children whose
    /// index is above 5 - 1 - 3 = 1, which are 2, 3 and 4. The slots behind them follow the same
    /// sum with MaxStars, so the two rows line up.
    /// </summary>
    public void SetStars(UserCardVo card)
    {
        foreach (var (index, heart) in _heartContainer.Children.Index())
            heart.SetActive(index > HeartSlots - 1 - card.Star);
        foreach (var (index, slot) in _heartBGContainer.Children.Index())
            slot.SetActive(index > HeartSlots - 1 - card.MaxStars);
    }

    /// <summary>
    /// Puts the state group and both buttons in their working form first, then lets ShowNextEvent
    /// override them. The order matters: the walk can end without choosing a state, and what is set
    /// here then stays on screen instead of the previous card's state.
    /// </summary>
    public void SetCardData(UserCardVo card)
    {
        SetStateTran(true, false, false);
        _curCardVo = card;
        _title.Value = card.CardVo.TitleName;
        _roleImage.Texture = ResourceManager.Load<Texture>(
            card.CardVo.BigCardPath(card.UserNeedShowEvoCard()),
            ModuleName
        );
        SetStars(card);
        _credit.Sprite = AssetManager.Instance.GetSpriteAtlas(
            card.CardVo.Credit switch
            {
                CreditPB.Ssr => "UIAtlas_Common_SSR",
                CreditPB.Sr => "UIAtlas_Common_SR",
                _ => "UIAtlas_Common_R",
            }
        );
        _credit.SetNativeSize();
        SetButton(_levelupDisposition, on: true);
        SetButton(_gotocard, _gotoCardtxt, "FavorabilityMain_GoRoseheart", on: true);
        ShowNextEvent(card);
    }

    public void GotoCard()
    {
        // No card is kept until one has been drawn, so there is nothing to send and the player
        // gets a toast instead.
        if (_curCardVo == null)
        {
            FlowText.ShowMessage(I18NManager.Get("FavorabilityMain_GUESSStaredge"), ToastSeconds);
            return;
        }
        jumpIndex = curIndex;
        SendMessage(new Message(MessageConst.CMD_FACORABLILITY_JUMPTOCRADS, _curCardVo));
    }

    public void LevelUpDisiposition()
    {
        // While the gift function is locked, the player is told its opening condition and
        // jumpIndex is left alone.
        if (!GuideManager.IsOpen(ModulePB.Favorability, FunctionIDPB.FavorabilityGifts))
        {
            FlowText.ShowMessage(
                GuideManager.GetOpenConditionDesc(ModulePB.Favorability, FunctionIDPB.FavorabilityGifts),
                ToastSeconds
            );
            return;
        }
        jumpIndex = curIndex;
        SendMessage(new Message(MessageConst.MODULE_DISIPOSITION_SHOW_GIVEGIFTS, false));
    }

    public void OnDown(PointerEvent pointer) => prePressPos = pointer.Position;

    public void OnUp(PointerEvent pointer)
    {
        // Press minus release, so a drag to the left is positive and means the next card: from x
        // 400 to x 250 gives 150, which passes the 100 limit. The length counts both axes, while
        // the direction comes from X alone.
        var moved = prePressPos - pointer.Position;
        if (moved.Length() > SwipeDistance)
            ScrollingDisplay(moved.X > 0);
    }

    /// <summary>
    /// Moves one card and stops at either end. At an end it returns before ShowCard, so the same
    /// card is not loaded and drawn again.
    /// </summary>
    public void ScrollingDisplay(bool isRight)
    {
        var count = _cardlist.Count;
        if (isRight && curIndex < count - 1 && count >= 2)
            curIndex++;
        else if (!isRight && curIndex >= 1)
            curIndex--;
        else
            return;
        ShowCard(curIndex);
    }

    protected override void Awake()
    {
        _roleImage = Find<RawImage>("Photo/Mask/StoryImage");
        _rolename = Find<Text>("Name");
        _level = Find<Text>("Name/Heart/Text");
        _title = Find<Text>("Title");
        _levelupDisposition = Find<Button>($"{Trigger}/Disposition/Button");
        _gotocard = Find<Button>($"{Trigger}/Star/Button");
        _addFavorability = Find<Text>($"{Trigger}/Disposition/Button/text");
        _gotoCardtxt = Find<Text>($"{Trigger}/Star/Button/text");
        _heartContainer = Find("Photo/HeartContainer");
        _heartBGContainer = Find("Photo/HeartContainerBG");
        _TriggerState = Find(Trigger);
        _finisheAll = Find("State/UnLock");
        _noCard = Find("State/NOCard");
        _dispositionTo = Find<Text>($"{Trigger}/Disposition");
        _startxt = Find<Text>($"{Trigger}/Star");
        _goleft = Find("Arrow/Left");
        _goRight = Find("Arrow/Right");
        _credit = Find<Image>("Photo/Credit");

        var swipe = UIEventListener.Get(_roleImage.SceneObject);
        (swipe.onDown, swipe.onUp) = (OnDown, OnUp);
        _levelupDisposition.Clicked += LevelUpDisiposition;
        _gotocard.Clicked += GotoCard;
        // The arrows check no range themselves; they rely on SetIndexState hiding the left one on
        // the first card and the right one on the last. The index is read at the click, not when
        // the handler is set.
        PointerClickListener.Get(_goleft).onClick = _ => ShowCard(curIndex - 1);
        PointerClickListener.Get(_goRight).onClick = _ => ShowCard(curIndex + 1);
    }

    /// <summary>
    /// Keeps the index, the arrows and the drawn card in step. The index must lie within _cardlist.
    /// </summary>
    private void ShowCard(int index)
    {
        curIndex = index;
        SetIndexState(index);
        SetCardData(_cardlist[index]);
    }

    /// <summary>Walks the card's stars to the first phone event that is still locked, and says what it needs.</summary>
    private void ShowNextEvent(UserCardVo card)
    {
        var lead = _userFavorabilityVo!;
        // Both flags last over the whole walk, not just one star: seen turns true at the first
        // event that has an unlock rule, met at the first one whose affection and hearts are both
        // reached.
        var (met, seen) = (false, false);
        for (var star = 0; star < card.MaxStars; star++)
        {
            var rule = GlobalData.CardModel.GetCardStarUpRule(card.CardId, (StarPB)star);
            if (rule == null)
            {
                // A star without a rule is logged and passed over, so the later stars still count.
                Log.Error($"no i{star}");
                continue;
            }
            // An id of 0 is taken as no event, so a rule holding only zeros leaves this loop
            // without a pass.
            foreach (var sceneId in rule.SceneIds.Where(id => id != 0))
            {
                var unlock = Affection.GetUnlockRulePb(sceneId);
                if (unlock == null)
                {
                    // An event without an unlock rule has no level to compare, so the walk ends
                    // here with the no-card group and a toast.
                    SetStateTran(false, false, true);
                    FlowText.ShowMessage(
                        I18NManager.Get("FavorabilityMain_IDAndFavorabilityLevelInconformity"),
                        ToastSeconds
                    );
                    return;
                }
                seen = true;
                // The hearts an event needs come from the rule, not from the loop's counter.
                var stars = (int)rule.Star;
                _dispositionTo.Value = I18NManager.Get(
                    "FavorabilityMain_DispositionTo",
                    Affection.GetPlayerName(lead.Player),
                    unlock.FavorabilityLevel
                );
                _startxt.Value = I18NManager.Get("FavorabilityMain_Startext", stars);
                var needsStars = stars > card.Star;
                // Affection is tested first. If the event needs level 10 and the lead is at 8, the
                // gift button works, and the heart button works too only if hearts are also
                // missing; this event is then the one shown.
                if (unlock.FavorabilityLevel > lead.Level)
                {
                    SetButton(_levelupDisposition, _addFavorability, "FavorabilityMain_PromoteFavorability", on: true);
                    SetButton(_gotocard, _gotoCardtxt, Reached(needsStars), on: needsStars);
                    SetStateTran(true, false, false);
                    return;
                }
                SetButton(_levelupDisposition, _addFavorability, "FavorabilityMain_Arriveat", on: false);
                // Affection is reached, so only hearts can hold the event back: a rule of 3 stars
                // against a card of 2 stops the walk here with the card button working.
                if (needsStars)
                {
                    SetButton(_gotocard, _gotoCardtxt, "FavorabilityMain_GoRoseheart", on: true);
                    SetStateTran(true, false, false);
                    return;
                }
                SetButton(_gotocard, _gotoCardtxt, "FavorabilityMain_Arriveat", on: false);
                met = true;
                // A reached event at the card's top star leaves nothing to wait for, so the
                // finished group replaces the trigger group.
                if (stars == card.MaxStars)
                {
                    SetStateTran(false, true, false);
                    return;
                }
            }
            // Covers a top star that has no event of its own. If MaxStars is 5, an event at 3 was
            // reached and the rule for 5 holds only zeros, the loop above never returns, and the
            // card is finished here.
            if (met && (int)rule.Star == card.MaxStars)
            {
                SetStateTran(false, true, false);
                return;
            }
            // A card at full stars with no event so far gets the general texts. The walk goes on,
            // so an event found at a later star writes over them.
            if (!seen && card.Star == card.MaxStars)
                ShowNoEvents();
        }
    }

    private void ShowNoEvents()
    {
        _startxt.Value = I18NManager.Get("FavorabilityMain_GUESSTargetFavorability");
        _dispositionTo.Value = I18NManager.Get("FavorabilityMain_GUESSHeartLevelFavorability");
    }

    private static string Reached(bool needsStars) =>
        needsStars ? "FavorabilityMain_GoRoseheart" : "FavorabilityMain_Arriveat";

    /// <summary>A button that can still help is white and works; one whose goal is reached is grey.</summary>
    private static void SetButton(Button button, Text label, string key, bool on)
    {
        label.Value = I18NManager.Get(key);
        SetButton(button, on);
    }

    /// <summary>
    /// Sets the click and the colour together, so that a button never looks usable while it is off,
    /// nor grey while it works.
    /// </summary>
    private static void SetButton(Button button, bool on)
    {
        button.Interactable = on;
        button.GetComponent<Image>()!.Color = on ? Theme.Color("white") : Theme.Color("line");
    }
}
