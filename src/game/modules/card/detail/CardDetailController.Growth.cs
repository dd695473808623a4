/*
 * Sends the requests that make a card grow or change its face, and applies the replies. A reply
 * handler first writes the returned money and items, where there are any, into the global models,
 * then stores the card, and only after that touches the screen inside IfHere. The order matters
 * because UpdateUserCard redraws the view from the prop model. Level, star and evolution replies
 * end with a report to the star event.
 */
namespace Encore.Game.Modules.Card.Detail;

public sealed partial class CardDetailController
{
    public void AddExp(UserCardVo vo, int itemid, int itemnum)
    {
        // The error callback reads the card from this field when the refusal arrives, so it takes
        // back the predicted levels of the card last sent.
        _preCardVo = vo;
        Requests.SendBlocking<AddExpRes>(
            this,
            CMD.CARDC_LEVELUP,
            new AddExpReq
            {
                CardId = vo.CardId,
                ItemId = itemid,
                ItemNum = itemnum,
            },
            OnLevelup,
            null,
            // The panel counts levels ahead of the server; a refusal takes them back.
            applyError: _ => TakeBackPrediction(_preCardVo!)
        );
    }

    /// <summary>Lets the server pick the items for one level, when those held can cover it.</summary>
    public void UpgradeOneLevel(UserCardVo? vo)
    {
        // Without a card there is nothing to raise, and neither a request nor an offer follows.
        if (vo is null)
            return;
        // Experience times number is summed over the experience items. The cast to long comes
        // before the multiplication, so a large stock cannot overflow an int.
        var available = ExpItems.Ids.Select(GlobalData.PropModel.GetUserProp).Sum(item => (long)item.Exp * item.Num);
        // With NeedExp 300 and 120 gained, 180 is missing: two items of 50 and one of 100 make
        // 200, and the request goes out. The test against zero stops a player without items when
        // nothing is missing, as 0 >= 0 would pass.
        if (available > 0 && available >= vo.NeedExp - vo.CurrentLevelExp)
        {
            UpgradeRep(vo);
            return;
        }
        DoGiftTrigger(vo.CardVo.Player);
        ExpItems.OfferSources();
    }

    /// <summary>
    /// Sends without looking at the items held; UpgradeOneLevel makes that check before it calls
    /// this.
    /// </summary>
    public void UpgradeRep(UserCardVo? vo)
    {
        if (vo is null)
            return;
        Requests.SendBlocking<UpgradeRes>(
            this,
            CMD.CARDC_LEVELONE,
            new UpgradeReq { CardId = vo.CardId },
            OnLevelUpOne,
            null
        );
    }

    public void UpgradeStar(UserCardVo vo) =>
        Requests.SendBlocking<StarUpRes>(
            this,
            CMD.CARDC_STARUP,
            new StarUpReq { CardId = vo.CardId },
            OnUpgradeStar,
            null
        );

    public void Evolution(UserCardVo vo, int chooseState) =>
        Requests.SendBlocking<EvolutionRes>(
            this,
            CMD.CARDC_EVOLUTION,
            new EvolutionReq { CardId = vo.CardId, ConsumeType = chooseState },
            OnEvolution,
            null
        );

    /// <summary>
    /// The array holds the face first and the card's id second, in the order in which the view's
    /// FlipFace packs them.
    /// </summary>
    public void ShowChooseEvo(int[] get) =>
        Requests.SendBlocking<ChooseEvoRes>(
            Owners.NoScreen,
            CMD.CARDC_CHOOSEEVO,
            new ChooseEvoReq { CardId = get[1], Evolution = (EvolutionPB)get[0] },
            ChooseEvoSuc,
            null
        );

    /// <summary>Offers the gift of experience items that is due; whose card it is makes no difference.</summary>
    public static void DoGiftTrigger(PlayerPB player) => GiftOffers.ForLackOfExpItems();

    private void OnLevelup(AddExpRes res)
    {
        // This reply carries a single item, so it is wrapped in an array for UpdateProps.
        GlobalData.PropModel.UpdateProps(new[] { res.UserItem });
        UpdateUserCard(res.UserCard, addexp: true);
        ReportToStarEvent(StarActivityPopUpsType.CardLevelUp, res.UserCard.Level);
    }

    private void OnLevelUpOne(UpgradeRes res)
    {
        GlobalData.PropModel.UpdateProps(res.UserItems);
        UpdateUserCard(res.UserCard, addexp: true);
        // The guide hears of a one-level raise here; the reply to a use of chosen items sends no
        // such message.
        Container?.SendControllerMessage(new Message(MessageConst.TO_GUIDE_CARD_LEVELUP));
        ReportToStarEvent(StarActivityPopUpsType.CardLevelUp, res.UserCard.Level);
    }

    private void OnUpgradeStar(StarUpRes res)
    {
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        GlobalData.PropModel.UpdateProps(res.UserItems.ToArray());
        UpdateUserCard(res.UserCard, starupSuccess: true);
        this.IfHere(() =>
        {
            FlowText.ShowMessage(I18NManager.Get("Card_StarUpSuccess"));
            AudioManager.Instance.PlayEffect("starup", 1);
        });
        ReportMilestone(StarActivityPopUpsType.CardHeartUp, "升心次数", (int)res.UserCard.Star);
    }

    // The reply's steps alternate between the player's data and the screen: those of the screen run while it is here.
    private void OnEvolution(EvolutionRes res)
    {
        // The items first, so that the screen shows what is left of them.
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        GlobalData.PropModel.UpdateProps(res.UserItems);
        // From here on the stored card is read, not the reply, because the stage tests and the
        // voices need the model's object.
        var card = UpdateUserCard(res.UserCard);
        this.IfHere(() =>
        {
            FlowText.ShowMessage(I18NManager.Get("Card_EvolutionSuccess"));
            AudioManager.Instance.PlayEffect("evolve", 1);
            if (_evolutionWindow.IsOpen())
                _evolutionWindow.Close();
        });

        // The stage just reached decides what follows: Evo1 unlocks the voices, Evo2 plays the
        // change of face, and another stage goes straight to the milestone. The effect can play at
        // once because UpdateUserCard has already had the view load the faces.
        if (card.Evolution == EvolutionPB.Evo1)
            UnlockVoices(card);
        else if (card.Evolution == EvolutionPB.Evo2)
            this.IfHere(View.SetEvoEffect);
        ReportMilestone(StarActivityPopUpsType.CardEvolutionUp, "进化次数", (int)card.Evolution);
    }

    /// <summary>
    /// Redraws the picture alone. SetCardBg puts the chosen face in front and the other one on the
    /// layers of the effect, so it has to run before SetEvoEffect.
    /// </summary>
    private void ChooseEvoSuc(ChooseEvoRes res)
    {
        var card = Store(res.UserCard);
        this.IfHere(() =>
        {
            View.SetCardBg(card);
            View.SetEvoEffect();
        });
    }

    private void TakeBackPrediction(UserCardVo card)
    {
        // The levels are dropped even if the screen has gone, since the card outlives it. The
        // redraw passes no addExp, so the bar jumps back without a count.
        card.DropPredictedLevels();
        this.IfHere(() => View.SetData(card, GlobalData.PropModel));
    }

    private UserCardVo UpdateUserCard(UserCardPB userCard, bool addexp = false, bool starupSuccess = false)
    {
        var card = Store(userCard);
        this.IfHere(() =>
        {
            SendMessage(new Message(MessageConst.CMD_CARD_REFRESH_USER_CARDS));
            View.SetData(card, GlobalData.PropModel, addexp, starupSuccess);
        });
        return card;
    }

    /// <summary>
    /// Reads the card back by its id after the update, so callers get the model's entry. The result
    /// is taken as not null, which relies on the update leaving an entry for that id.
    /// </summary>
    private UserCardVo Store(UserCardPB userCard)
    {
        _cardModel.UpdateUserCards(userCard);
        return _cardModel.GetUserCardById(userCard.CardId)!;
    }

    private void UnlockVoices(UserCardVo card)
    {
        var voices = GlobalData.DiaryElementModel.GetDialogsByCardId(card.CardId);
        foreach (var voice in voices)
        {
            GlobalData.DiaryElementModel.UpdateElement(voice.Id, 1);
            Util.SetIsRedPoint(Constants.REDPOINT_YUYINSHOUCANG + voice.Id, true);
        }
        // A card without dialogs gets no invitation, as there would be nothing to listen to.
        if (voices.Count > 0)
            this.IfHere(() => EvoJump(1, card.CardVo.Player));
    }

    private static void ReportMilestone(StarActivityPopUpsType kind, string statistic, int reached)
    {
        ReportToStarEvent(kind, reached);
        EventDispatcher.TriggerEvent(EventConst.ShowStoreScore);
        SdkHelper.StatisticsAgent.OnEvent(statistic, reached);
    }

    /// <summary>
    /// Does nothing while the mission model has no attainment model.
    /// </summary>
    private static void ReportToStarEvent(StarActivityPopUpsType kind, int reached) =>
        GlobalData.MissionModel.MissionAttainmentModel?.TriggerPopWindow(kind, reached);
}
