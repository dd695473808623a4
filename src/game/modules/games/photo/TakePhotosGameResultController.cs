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
        // The awards are the player's whatever became of the result window; the window shows them while it is here.
        Requests.Send<ScoreRes>(
            this,
            CMD.TAKEPHOTOC_SCORE,
            request,
            apply: res => RewardUtil.AddReward(res.Awrd),
            show: res => View.SetData(GetData<TakePhotosGameModel>().GetRunningInfo()!, res.Awrd.ToList()),
            applyError: OnGetGameAwardErrorHandler
        );
    }

    public void OnGetGameAwardErrorHandler(HttpErrorVo error) => Log.Error("OnGetGameAwardHandler Error");
}
