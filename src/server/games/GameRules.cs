namespace Encore.Server.Games;

/// <summary>The mini games' tables, which are empty in the sample world.</summary>
internal static class GameRules
{
    // TODO(games): add the falling items and photo subjects.
    [RuleTable("musicGameC/rules")]
    private static Rules Music() =>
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

    [RuleTable("littleGameC/gameJumpInfos")]
    private static GameJumpInfosRes FallingItems() => new();

    [RuleTable("takePhotoC/rules")]
    private static TakePhotoRules Photos() => new();
}
