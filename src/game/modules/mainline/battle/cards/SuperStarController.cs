namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>The card step of the main line, whose challenge costs energy and is followed by the guide.</summary>
public sealed class SuperStarController : LineupController
{
    public override void Init()
    {
        base.Init();
        SendMessage(
            new Message(MessageConst.TO_GUIDE_BATTLE_SUPERSTAR_START, MessageReciverType.DEFAULT, Model.LevelVo)
        );
    }

    protected override ConcertModel FindModel() => GetData<BattleModel>();

    protected override void SendChallenge(IEnumerable<int> cardIds)
    {
        var request = new ChallengeReq
        {
            LevelId = Model.LevelVo.LevelId,
            CardIds = { cardIds },
            Fans = { Model.FansDict },
            Items = { Model.ItemsDict },
        };
        // Not one of the module's services, which would drop a reply that comes after the player has left.
        new BattleService()
            .Request(NetWorkManager.GetByteData(request))
            .SetCallback(OnGetChallenge, _ => SendFail())
            .Execute();
    }

    private void OnGetChallenge(ChallengeRes res)
    {
        if (!StartConcert(res.Ret, res.GameResult))
            return;

        SendMessage(new Message(MessageConst.TO_GUIDE_BATTLE_RESULT, MessageReciverType.DEFAULT, res, Model.LevelVo));
        TakeItems(res.UserItem, res.GameResult);
        StoreResult(res.GameResult);
        GlobalData.PlayerModel.UpdateUserPower(res.UserPower);
        AnnounceResult(res.GameResult);
        GlobalData.RandomEventModel.AddEnergy(((LevelVo)Model.LevelVo).CostEnergy);
        if (HasLeft)
            EventDispatcher.TriggerEvent(EventConst.BattleEndedUnseen);
    }
}
