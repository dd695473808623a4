/*
 * Copies both songs from the model into the view once, so the model must be filled before Start
 * runs.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>Shows today's and tomorrow's cheer songs.</summary>
public sealed class TrainingRoomController : Controller
{
    public required TrainingRoomView View { get; init; }

    public override void Start() =>
        View.SetData(
            GlobalData.TrainingRoomModel.GetTodayMusicInfo(),
            GlobalData.TrainingRoomModel.GetTomorrowMusicInfo()
        );
}
