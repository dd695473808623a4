/*
 * Start fills the result view from the finished run and then sends the score through SendResult,
 * which chooses between two requests by the model's IsPractice flag. Both carry the activity,
 * song, difficulty and score, and in both a failure is only logged. The model's runningInfo must
 * be set before Start, since it is read there without a null check.
 */
namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>
/// Shows the run's result and sends its score: to the music event for one of its levels, to the training room for a
/// practice song, whose integral comes back with the reply.
/// </summary>
public sealed class MusicRhythmResultController : Controller
{
    private MusicRhythmModel _model = null!;

    public required MusicRhythmResultView view { get; init; }

    public override void Start()
    {
        base.Start();
        _model = GetData<MusicRhythmModel>();
        view.SetData(_model.runningInfo!);
        SendResult();
    }

    public void SendResult()
    {
        var run = _model.runningInfo!;
        if (_model.IsPractice)
        {
            SendPracticeResult(run);
            return;
        }
        // Score is worked out from the counts and the judge rows as the request is built, so a
        // judgement without a row at that moment adds nothing.
        var req = new ChallengeActivityMusicReq
        {
            ActivityId = run.activityId,
            MusicId = run.musicId,
            DiffType = run.diff,
            Score = run.Socre,
        };
        Log.Info($"Sending the song's result: {Wire.Text(req)}");
        // Nothing in the reply is used here, whereas the practice branch needs its reply for the
        // new integral.
        Requests.Send<ChallengeActivityMusicRes>(
            Owners.NoScreen,
            CMD.ACTIVITYC_CHALLENGEACTIVITYMUSIC,
            req,
            _ => { },
            null,
            _ => Log.Info("OnSendResultHandlerError")
        );
    }

    private static void SendPracticeResult(MusicRhythmRunningInfo run)
    {
        var req = new EndPlayingReq
        {
            ActivityId = run.activityId,
            MusicId = run.musicId,
            DiffType = (int)run.diff,
            Score = run.Socre,
        };
        Log.Info($"Sending the song's result: {Wire.Text(req)}");
        Requests.Send<EndPlayingRes>(
            Owners.NoScreen,
            CMD.MUSICGAMEC_ENDPLAYING,
            req,
            res =>
            {
                // The integral is stored before PlayEnded is raised, so a listener that reads it
                // from the training room model gets the new value.
                GlobalData.TrainingRoomModel.UpdateCurIntegral(res.Integral);
                EventDispatcher.TriggerEvent(TrainingRoomModel.PlayEnded);
            },
            null,
            _ => Log.Info("OnSendResultHandlerError")
        );
    }
}
