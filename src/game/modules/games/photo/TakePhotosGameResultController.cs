namespace Encore.Game.Modules.Games.Photo;

public sealed class TakePhotosGameResultController : Controller
{
    public TakePhotosGameResultView View { get; set; } = null!;

    /// <summary>Sends the game's score; the view is emptied first, so a failure shows nothing of an earlier game.</summary>
    public override void Start()
    {
        View.Clear();
        var game = GetData<TakePhotosGameModel>().GetRunningInfo();
        if (game is null)
            return;
        var request = new ScoreReq { TakePhotoScore = { game.GetPhotoResultPb() } };
        Requests.Send<ScoreRes>(CMD.TAKEPHOTOC_SCORE, request, OnGetGameAwardHandler, OnGetGameAwardErrorHandler);
    }

    public void OnGetGameAwardHandler(ScoreRes res) => OnHandleData(GetData<TakePhotosGameModel>(), res.Awrd);

    /// <summary>Says that the game brought nothing, rather than leave an empty window whose close does not work.</summary>
    public void OnGetGameAwardErrorHandler(HttpErrorVo error)
    {
        Log.Error("OnGetGameAwardHandler Error");
        View.ShowNotScored();
    }

    public void OnHandleData(TakePhotosGameModel model, IEnumerable<AwardPB> awards)
    {
        var list = awards.ToList();
        RewardUtil.AddReward(list);
        View.SetData(model.GetRunningInfo()!, list);
    }
}
