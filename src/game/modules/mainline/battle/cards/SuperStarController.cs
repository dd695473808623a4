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
        // Not one of the module's services, which would drop a reply that comes after the player has left: the reply
        // books the result whatever became of the screen, and checks the screen itself for what it shows.
        new BattleService()
            .Request(NetWorkManager.GetByteData(request))
            .SetCallback(OnGetChallenge, OnChallengeError)
            .Execute();
    }

    /// <summary>
    /// An answer with a result plays the show and books the items; only a success brings the result's stars, and any
    /// other answer ends the show in defeat with its score. An answer without a result starts nothing, and Back stays
    /// the way out.
    /// </summary>
    private void OnGetChallenge(ChallengeRes res)
    {
        if (HasLoggedOut)
            return;
        if (res.GameResult is not { } result)
        {
            FlowText.ShowMessage(I18NManager.Get("Battle_NoResult"));
            SendFail();
            return;
        }

        SendMessage(new Message(Kind.GetRes!));
        SendMessage(new Message(MessageConst.TO_GUIDE_BATTLE_RESULT, MessageReciverType.DEFAULT, res, Model.LevelVo));
        TakeItems(res.UserItem, result);
        Conclude(res.Ret, result, () => GlobalData.PlayerModel.UpdateUserPower(res.UserPower));
        GlobalData.RandomEventModel.AddEnergy(((LevelVo)Model.LevelVo).CostEnergy);
        if (HasLeft)
            EventDispatcher.TriggerEvent(EventConst.BattleEndedUnseen);
    }

    private void OnChallengeError(HttpErrorVo error) => SendFail();
}
