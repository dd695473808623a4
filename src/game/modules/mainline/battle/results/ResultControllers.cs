namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>Fills a comment screen from the battle's result and level.</summary>
public abstract class CommentController<TResult, TModel>(ICommentScreen window) : Controller
    where TResult : ConcertResult
    where TModel : ConcertModel
{
    public override void Start() => window.SetData(GetData<TResult>(), GetData<TModel>().LevelVo);
}

/// <summary>Fills the main line's comment window.</summary>
public sealed class FinalEstimateCommentController(ICommentScreen window)
    : CommentController<BattleResultData, BattleModel>(window);

/// <summary>Fills an activity's comment window.</summary>
public sealed class CapsuleFinalEstimateCommentController(ICommentScreen window)
    : CommentController<CapsuleBattleResultData, CapsuleBattleModel>(window);

/// <summary>Fills a visit's comment screen from its result and level; it hears no messages.</summary>
public sealed class VisitFinalEstimateCommentController(VisitFinalEstimateCommentView view) : Controller
{
    public override void Start() => view.SetData(GetData<VisitBattleResultData>(), GetData<VisitBattleModel>().LevelVo);
}

/// <summary>Stores the cards of a concert and shows its rewards.</summary>
public abstract class RewardController<TResult>(IRewardScreen window) : Controller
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
public sealed class FinalEstimateRewardController(IRewardScreen window) : RewardController<BattleResultData>(window)
{
    public override void Start()
    {
        base.Start();
        GiftOffers.AfterSpendingEnergy();
    }
}

/// <summary>Stores the cards of an activity's concert and shows its rewards.</summary>
public sealed class CapsuleFinalEstimateRewardController(IRewardScreen window)
    : RewardController<CapsuleBattleResultData>(window);

/// <summary>Stores the cards of a visit and shows its rewards; it hears no messages.</summary>
public sealed class VisitFinalEstimateRewardController(VisitFinalEstimateRewardView view) : Controller
{
    public override void Start()
    {
        var result = GetData<VisitBattleResultData>();
        GlobalData.CardModel.UpdateUserCards(result.UserCards);
        view.SetData(result, GlobalData.PlayerModel);
    }
}
