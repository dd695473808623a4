/*
 * Runs the play of a card: it checks plays, energy and gold, sends the challenge, stores the reply
 * and shows the awards. Init loads the price rules, then the day's info, then the player's cards,
 * each started by the answer to the one before. A chosen card arrives through SelectedCard, from a
 * tap that RecollectionPanel passes on or from a message, while the view's play and purchase
 * requests come in through OnMessage.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>Plays a card's memories, or offers what the player lacks for that.</summary>
public sealed partial class RecollectionController : Controller
{
    private const float FadeSeconds = 1;
    private const float FlashSeconds = 0.2f;
    private const float DimAgainSeconds = 0.6f;

    private RecollectionModel _model = null!;

    /// <summary>The challenge on its way; its caller data is the number of plays.</summary>
    private HttpMessage<ChallengeCardMemoriesRes>? _httpMessage;

    public required RecollectionView View { get; init; }

    private static PlayerModel Player => GlobalData.PlayerModel;

    public override void Init()
    {
        _model = GetData<RecollectionModel>();
        Requests.LoadTable<CardMemoriesRuleRes>(this, CMD.CARDMEMORIESC_CARDMEMORIESRULE, OnGetRule, null);

        Listen(EventConst.SendBuyRecolletionPowerEvent, HandleBuyRecolletionPowerEvent);
        Listen(EventConst.AwardIsEnough, AwardIsEnough);
        Listen(EventConst.DailyRefresh6, DailyRefresh6);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_RECOLLECTION_PLAY:
                // The order is the one that RecollectionView.Play packs: the number of plays, then
                // the card.
                DoChallenge((UserCardVo)message.Params![1]!, (int)message.Params![0]!);
                break;
            case MessageConst.CMD_RECOLLECTION_BUY_COUNT:
                BuyCount((int)message.Params![0]!, isInitiative: true);
                break;
            case MessageConst.MODULE_CARD_SHOW_SELECTED_CARD:
                SelectedCard((UserCardVo)message.Params![0]!);
                break;
            case MessageConst.CMD_RECOLLECTION_SHOW_BUY_DESC:
                ShowBuyDesc();
                break;
        }
    }

    public void DailyRefresh6() => RequestInfo();

    public void SelectedCard(UserCardVo card)
    {
        // RecollectionModule answers this by showing the main panel again and closing the window
        // of an item's cards.
        SendMessage(new Message(MessageConst.MODULE_RECOLLECTION_CARD_SELECTED, MessageReciverType.DEFAULT, card));
        View.SelectedCard(card);
    }

    public void DoChallenge(UserCardVo card, int challengeNum)
    {
        // The first lack found decides what is offered, in the order plays, energy, gold. With an
        // energy cost of 10, three plays need 30: 29 opens the energy window, 30 goes on to the
        // gold test.
        if (card.RecollectionCount == 0)
            BuyCount(card.CardId, isInitiative: false);
        else if (Player.PlayerVo.RecollectionEnergy < PlayTerms.Energy * challengeNum)
            BuyEnergy();
        else if (Player.PlayerVo.Gold < PlayTerms.Gold * challengeNum)
            FlowText.ShowMessage(I18NManager.Get("Recollection_GoldInsufficient"));
        else
            SendChallengeCardMemoriesReq(card, challengeNum);
    }

    private static void TriggerStarActivityMission(int num)
    {
        if (GlobalData.MissionModel.IsHaveStarActivityMission)
            GlobalData.MissionModel.MissionAttainmentModel!.AddStarRecallNum(num);
    }

    private void ShowBuyDesc() => this.IfHere(() => View.ShowBuyDesc(_model.GetResetGem(), _model.GetResetLastGem()));

    private void OnGetRule(CardMemoriesRuleRes res)
    {
        // The rules go in first, so that the prices are known when the info reply sets the counts.
        _model.InitRule(res);
        RequestInfo();
    }

    private void RequestInfo() =>
        Requests.Send<CardMemoriesInfoRes>(this, CMD.CARDMEMORIESC_CARDMEMORIESINFO, null, OnGetInfo, null);

    private void OnGetInfo(CardMemoriesInfoRes res)
    {
        Player.UpdateUserPower(res.UserPower);
        _model.Init(res);
        // The cards are fetched anew with the info, since the plays left are kept on each card.
        Requests.Send<MyCardRes>(
            this,
            CMD.CARDC_MYCARD,
            null,
            apply: GlobalData.CardModel.InitMyCards,
            show: OnCardRefresh
        );
    }

    private void OnCardRefresh(MyCardRes res)
    {
        // The card on show wins; without one, an int in the jump's PostData names the card.
        // Nothing is selected when neither is there or the player does not own the card.
        if (
            (View.UserCardVo?.CardId ?? _model.JumpData?.PostData as int?) is { } cardId
            && GlobalData.CardModel.GetUserCardById(cardId) is { } card
        )
            View.SelectedCard(card);
    }

    private void SendChallengeCardMemoriesReq(UserCardVo card, int challengeNum)
    {
        LoadingOverlay.Instance.Show();
        HttpMessage<ChallengeCardMemoriesRes>? sent = null;
        // The callback captures sent, which is assigned only once Send returns, and CustomerData
        // is filled after that, so the reply must not be handled before these lines have run.
        sent = Requests.Send<ChallengeCardMemoriesRes>(
            this,
            CMD.CARDMEMORIESC_CHALLENGECARDMEMORIES,
            new ChallengeCardMemoriesReq { CardId = card.CardId, ChallengeNum = challengeNum },
            res => OnChallengeSuccess(res, sent!),
            null
        );
        sent!.CustomerData = challengeNum;
        _httpMessage = sent;
    }

    // The reply's steps alternate between the player's data and the screen: those of the screen run while it is here.
    // Each reply reads the plays from its own request, so that a second play sent before the first reply is counted
    // as its own.
    private void OnChallengeSuccess(ChallengeCardMemoriesRes res, HttpMessage<ChallengeCardMemoriesRes> message)
    {
        LoadingOverlay.Instance.Hide();
        var plays = (int)message.CustomerData!;
        // A later play may have replaced the field by now; its message must stay.
        if (_httpMessage == message)
            _httpMessage = null;
        GlobalData.RandomEventModel.AddRecollectionTimes(plays);
        this.IfHere(() => View.SetMask(true));
        AddAwards(res.Award);
        // IfHere is asked again when the animation ends, as the player may have left during it.
        this.IfHere(() =>
            View.MaskAni(FadeSeconds, FlashSeconds, () => this.IfHere(() => ShowAwards(res.Award, plays)))
        );
        Player.UpdateUserPower(res.UserPower);
        Player.UpdateUserMoney(res.UserMoney);
        GlobalData.CardModel.UpdateUserCards(res.UserCard);
        ShowCard(res.UserCard.CardId);
        _model.UpdateInfo(res.UserCardMemoriesInfo);
        RequestInfo();
    }

    // The plays bring items, added at once with one notice; an award of another kind goes where its kind belongs.
    private static void AddAwards(IReadOnlyList<AwardPB> awards)
    {
        GlobalData.PropModel.AddProps(awards.Where(award => award.Resource == ResourcePB.Item));
        RewardUtil.AddReward(awards.Where(award => award.Resource != ResourcePB.Item));
    }

    private void ShowCard(int cardId) =>
        this.IfHere(() =>
        {
            // The player may have chosen another card since the request went out; that one must
            // not be overwritten.
            if (View.UserCardVo?.CardId == cardId)
                View.UpdateUserCard(GlobalData.CardModel.GetUserCardById(cardId)!);
        });

    private void ShowAwards(IReadOnlyList<AwardPB> awards, int plays)
    {
        // Frees the screen, which was blocked when the reply came.
        View.SetMask(false);
        var window = PopupManager.ShowWindow<RecollentionRewardGetWindow>(
            "Recollection/Prefabs/RecollentionRewardGetWindow"
        );
        window.SetData(awards, plays);
        // The photo is dimmed again 0.6 seconds after the window opens.
        ClientTimer.Instance.DelayCall(Owners.NoScreen, View.ShowMaskBlack, DimAgainSeconds);
        window.WindowActionCallback = result =>
        {
            // Only a click outside counts the plays for the mission and brings the offers; other
            // results of the window leave both out.
            if (result != WindowEvent.ClickOutsideToClose)
                return;
            TriggerStarActivityMission(plays);
            GiftOffers.AfterMemories();
        };
    }

    private void AwardIsEnough()
    {
        // Equality is enough: with 5 required, 5 owned gives the notice and 4 does not. Without
        // jump data nothing is shown.
        if (_model.JumpData is { } jump && GlobalData.PropModel.GetUserProp(jump.RequireId).Num >= jump.RequireNum)
            FlowText.ShowMessage(I18NManager.Get("MainLine_Hint1"));
    }
}
