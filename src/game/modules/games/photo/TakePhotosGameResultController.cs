namespace Encore.Game.Modules.Games.Photo;

public sealed class TakePhotosGameResultController : Controller
{
    public required TakePhotosGameResultView View { get; init; }

    /// <summary>Sends the game's score; the view is emptied first, so a failure shows nothing of an earlier game.</summary>
    public override void Start()
    {
        View.Clear();
        // The result is shown only after a game.
        var game = GetData<TakePhotosGameModel>().GetRunningInfo()!;
        var request = new ScoreReq { TakePhotoScore = { game.GetPhotoResultPb() } };
        Requests.Send<ScoreRes>(
            this,
            CMD.TAKEPHOTOC_SCORE,
            request,
            apply: OnGetGameAwardHandler,
            show: null,
            applyError: OnGetGameAwardErrorHandler
        );
    }

    /// <summary>
    /// The awards are the player's whatever became of the result window; once a second login has closed the module,
    /// its model is gone and nothing is shown.
    /// </summary>
    public void OnGetGameAwardHandler(ScoreRes res) =>
        OnHandleData(IsGone ? null : GetData<TakePhotosGameModel>(), res.Awrd);

    public void OnHandleData(TakePhotosGameModel? model, IEnumerable<AwardPB> awrd)
    {
        RewardUtil.AddReward(awrd);
        var list = awrd.ToList();
        if (model != null)
            View.SetData(model.GetRunningInfo()!, list);
    }

    public void OnGetGameAwardErrorHandler(HttpErrorVo error) => Log.Error("OnGetGameAwardHandler Error");
}
