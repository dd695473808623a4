namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>The card step of an activity, whose challenge uses one of the level's plays.</summary>
public sealed class CapsuleSuperStarController : LineupController
{
    protected override ConcertModel FindModel() => GetData<CapsuleBattleModel>();

    protected override void SendChallenge(IEnumerable<int> cardIds) =>
        SendCapsuleBattleChallenge((CapsuleLevelVo)Model.LevelVo, cardIds);

    private void SendCapsuleBattleChallenge(CapsuleLevelVo level, IEnumerable<int> cardIds)
    {
        var request = new ChallengeActivityLevelReq
        {
            ActivityId = level.ActivityId,
            LevelId = level.LevelId,
            CardIds = { cardIds },
            Fans = { Model.FansDict },
            Items = { Model.ItemsDict },
        };
        Requests.Send<ChallengeActivityLevelRes>(
            this,
            CMD.ACTIVITYSTENCILC_CHALLENGE,
            request,
            OnGetCapsuleChallenge,
            null,
            applyError: OnCapsuleChallengeError
        );
    }

    private void OnCapsuleChallengeError(HttpErrorVo error) => SendFail();

    /// <summary>
    /// Any answer plays the show and books the play; only a success brings a result of its own, and any other ends the
    /// show in defeat. An answer without a result counts as one with nothing in it.
    /// </summary>
    private void OnGetCapsuleChallenge(ChallengeActivityLevelRes res)
    {
        var applied = BeginAnyAnswer(res.GameResult, res.UserItem, () =>
            GlobalData.CapsuleLevelModel.UpdateUserActivityLevelInfo(res.UserActivityLevelInfo)
        );
        if (applied is not { } result)
            return;

        EventDispatcher.TriggerEvent(EventConst.CapsuleBattleOver);
        Conclude(res.Ret, result);
    }
}
