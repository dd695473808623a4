namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>The card step of an activity, whose challenge uses one of the level's plays.</summary>
public sealed class CapsuleSuperStarController : LineupController
{
    protected override ConcertModel FindModel() => GetData<CapsuleBattleModel>();

    protected override void SendChallenge(IEnumerable<int> cardIds)
    {
        var request = new ChallengeActivityLevelReq
        {
            ActivityId = ((CapsuleLevelVo)Model.LevelVo).ActivityId,
            LevelId = Model.LevelVo.LevelId,
            CardIds = { cardIds },
            Fans = { Model.FansDict },
            Items = { Model.ItemsDict },
        };
        Requests.Send<ChallengeActivityLevelRes>(CMD.ACTIVITYSTENCILC_CHALLENGE, request, OnGetCapsuleChallenge, _ =>
            SendFail()
        );
    }

    private void OnGetCapsuleChallenge(ChallengeActivityLevelRes res)
    {
        if (!StartConcert(res.Ret, res.GameResult))
            return;

        TakeItems(res.UserItem, res.GameResult);
        GlobalData.CapsuleLevelModel.UpdateUserActivityLevelInfo(res.UserActivityLevelInfo);
        EventDispatcher.TriggerEvent(EventConst.CapsuleBattleOver);
        StoreResult(res.GameResult);
        AnnounceResult(res.GameResult);
    }
}
