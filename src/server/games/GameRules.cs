namespace Encore.Server.Games;

/// <summary>The mini games' tables, which are empty in the sample world.</summary>
internal static class GameRules
{
    // TODO(games): add the songs, falling items and photo subjects.
    [RuleTable("musicGameC/rules")]
    private static Rules Music() => new() { MusicGameScore = { Event.MusicEvent.ScoreRows } };

    [RuleTable("littleGameC/gameJumpInfos")]
    private static GameJumpInfosRes FallingItems() => new();

    [RuleTable("takePhotoC/rules")]
    private static TakePhotoRules Photos() => new();
}
