namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>Fills a comment window from the battle's result and level.</summary>
public abstract class CommentController<TResult, TModel>(CommentWindow window) : Controller
    where TResult : ConcertResult
    where TModel : ConcertModel
{
    public override void Start() => window.SetData(GetData<TResult>(), GetData<TModel>().LevelVo);
}

/// <summary>Fills the main line's comment window.</summary>
public sealed class FinalEstimateCommentController(CommentWindow window)
    : CommentController<BattleResultData, BattleModel>(window);

/// <summary>Fills an activity's comment window.</summary>
public sealed class CapsuleFinalEstimateCommentController(CommentWindow window)
    : CommentController<CapsuleBattleResultData, CapsuleBattleModel>(window);

/// <summary>Fills a visit's comment window.</summary>
public sealed class VisitFinalEstimateCommentController(CommentWindow window)
    : CommentController<VisitBattleResultData, VisitBattleModel>(window);

/// <summary>Stores the cards of a concert and shows its rewards.</summary>
public abstract class RewardController<TResult>(RewardWindow window) : Controller
    where TResult : ConcertResult
{
    protected TResult Result => GetData<TResult>();

    public override void Start()
    {
        GlobalData.CardModel.UpdateUserCards(Result.UserCards);
        window.SetData(Result, GlobalData.PlayerModel);
    }
}

/// <summary>Stores the cards of a main-line concert, shows its rewards, and tells the gifts that follow the main line.</summary>
public sealed class FinalEstimateRewardController(RewardWindow window) : RewardController<BattleResultData>(window)
{
    public override void Start()
    {
        base.Start();
        GiftOffers.AfterSpendingEnergy();
    }
}

/// <summary>Stores the cards of an activity's concert and shows its rewards.</summary>
public sealed class CapsuleFinalEstimateRewardController(RewardWindow window)
    : RewardController<CapsuleBattleResultData>(window);

/// <summary>Stores the cards of a visit and shows its rewards.</summary>
public sealed class VisitFinalEstimateRewardController(RewardWindow window)
    : RewardController<VisitBattleResultData>(window);
