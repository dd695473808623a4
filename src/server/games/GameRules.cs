namespace Encore.Server.Games;

/// <summary>The mini games' tables, which are empty in the sample world.</summary>
internal static class GameRules
{
    // TODO(games): add the songs.
    [RuleTable("musicGameC/rules")]
    private static Rules Music() => new() { MusicGameScore = { Event.MusicEvent.ScoreRows } };
}
