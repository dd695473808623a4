namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>Fills the main line's comment window.</summary>
public sealed class FinalEstimateCommentController(CommentWindow window) : Controller
{
    public override void Start() => window.SetData(GetData<BattleResultData>(), GetData<BattleModel>().LevelVo);
}

/// <summary>Fills an activity's comment window.</summary>
public sealed class CapsuleFinalEstimateCommentController(CommentWindow window) : Controller
{
    public override void Start() =>
        window.SetData(GetData<CapsuleBattleResultData>(), GetData<CapsuleBattleModel>().LevelVo);
}

/// <summary>Stores the cards of a main-line concert, shows its rewards, and tells the events that follow the main line.</summary>
public sealed class FinalEstimateRewardController(RewardWindow window) : Controller
{
    public override void Start()
    {
        var result = GetData<BattleResultData>();
        GlobalData.CardModel.UpdateUserCards(result.UserCards);
        window.SetData(result, GlobalData.PlayerModel);
        GlobalData.MissionModel.MissionAttainmentModel?.BattleTriggerPopWindow([
            .. result.UserCards.Select(card => card.Level),
        ]);
        GiftOffers.AfterSpendingEnergy();
    }
}

/// <summary>Stores the cards of an activity's concert and shows its rewards.</summary>
public sealed class CapsuleFinalEstimateRewardController(RewardWindow window) : Controller
{
    public override void Start()
    {
        var result = GetData<CapsuleBattleResultData>();
        GlobalData.CardModel.UpdateUserCards(result.UserCards);
        window.SetData(result, GlobalData.PlayerModel);
    }
}
