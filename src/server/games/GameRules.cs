/*
 * Fills the "musicGameC/rules" table from rows that TrainingRoom and MusicSongs build out of the
 * content, so the combo steps 10, 30, 50 and 100 are the only figures set here.
 */
namespace Encore.Server.Games;

/// <summary>The mini games' tables, the rhythm game's and the training room's.</summary>
internal static class GameRules
{
    [RuleTable("musicGameC/rules")]
    internal static Rules Music() =>
        new()
        {
            ChallengeMusicData = { TrainingRoom.PracticeRows },
            MallInfo = { TrainingRoom.Goods },
            RefreshData = { TrainingRoom.RefreshRows },
            MusicGameScore = { MusicSongs.ScoreRows },
            MusicInfo = { MusicSongs.All.Select(song => song.Info) },
            JudgeMusicData = { MusicSongs.JudgeRows },
            Combo = { new[] { 10, 30, 50, 100 }.Select(combo => new ComboPB { ClickOn = combo }) },
        };
}
