namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>
/// The card step of a visit: only the lead's cards, and the card that the level asks for placed first and kept. Its
/// challenge uses a visit and a play.
/// </summary>
public sealed class VisitSuperStarController : LineupController
{
    private bool _isCardLock;

    private int PrescribedCard => ((VisitLevelVo)Model.LevelVo).LevelExtra.CardId;

    protected override string LimitKey => "Visit_Hint4";

    public override void Init()
    {
        base.Init();
        if (PrescribedCard == 0)
            return;
        if (Model.UserCardList.Find(entry => entry.UserCardVo.CardId == PrescribedCard) is { } card)
        {
            OnSmallHeroCardClick(card);
            _isCardLock = true;
        }
    }

    /// <summary>The guide confirms the cards of other battles, never a visit's.</summary>
    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_VISITBATTLE_SUPERSTAR_QUICKSELECT)
            QuickSelect();
        else if (message.Name != MessageConst.GUIDE_BATTLE_SUPERSTAR_CONFIRM)
            base.OnMessage(message);
    }

    protected override ConcertModel FindModel() => GetData<VisitBattleModel>();

    /// <summary>Only the visited lead's cards.</summary>
    protected override void InitCardList() =>
        ((VisitBattleModel)Model).InitCardList(GlobalData.CardModel.UserCardList, ((VisitLevelVo)Model.LevelVo).NpcId);

    protected override bool MayRemove(BattleUserCardVo entry)
    {
        if (!_isCardLock || entry.UserCardVo.CardId != PrescribedCard)
            return true;
        FlowText.ShowMessage(I18NManager.Get("Visit_Hint3"));
        return false;
    }

    protected override void SendChallenge(IEnumerable<int> cardIds)
    {
        var request = new VisitingChallengeReq
        {
            LevelId = Model.LevelVo.LevelId,
            CardIds = { cardIds },
            Fans = { Model.FansDict },
            Items = { Model.ItemsDict },
        };
        Requests.Send<VisitingChallengeRes>(
            this,
            CMD.VISITINGC_CHALLENGE,
            request,
            OnGetChallenge,
            null,
            applyError: _ => SendFail()
        );
    }

    /// <summary>Any answer ends in a result screen; only a won one changes the energy.</summary>
    private void OnGetChallenge(VisitingChallengeRes res)
    {
        if (BeginAnyAnswer(res.GameResult, res.UserItem) is not { } result)
            return;

        Conclude(res.Ret, result, afterVerdict: () =>
        {
            if (result.Star > 0 && res.UserPower is { } power)
                GlobalData.PlayerModel.UpdateUserPower(power);
        });
        if (HasLeft)
            EventDispatcher.TriggerEvent(EventConst.VisitBattleEndedUnseen);
    }
}
