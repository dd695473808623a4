using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>Asks for the board of the song in view whenever the strip turns or the board is refreshed.</summary>
public sealed class RankingController : Controller
{
    private RankingModel _model = null!;

    public required RankingView View { get; init; }

    public override void Start()
    {
        _model = GetData<RankingModel>();
        View.CreateSongImg(_model.GetMusicInfos(), _model.GetTodaySongIndex(), _model.GetSongIndexMax());
        SendRankingReq(0);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_TRAININGROOM_RANKING_LEFT_OR_RIGHT_MOVE)
            SendRankingReq(_model.GetCurMusicId(Convert.ToInt32(message.Body, CultureInfo.InvariantCulture)));
    }

    /// <summary>The board comes behind the busy mask, which goes once the new board is on screen.</summary>
    public void SendRankingReq(int musicId)
    {
        LoadingOverlay.Instance.Show();
        Requests.Send<SendRankRes>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_SENDRANK,
            new SendRankReq { MusicId = musicId },
            apply: GetMusicGameRankingData,
            show: null
        );
    }

    public void GetMusicGameRankingData(SendRankRes res)
    {
        _model.InitOpenRanking(res);
        View.SetData(_model.GetCurRankings(), _model.GetMyCurRanking());
        LoadingOverlay.Instance.Hide();
    }
}
