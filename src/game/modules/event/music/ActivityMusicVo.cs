namespace Encore.Game.Modules.Event.Music;

/// <summary>One music level: a song of the event at one difficulty.</summary>
public sealed class ActivityMusicVo(UserActivityMusicInfoPB? record)
{
    public int ActivityId { get; set; }
    public int MusicId { get; set; }
    public string MusicName { get; set; } = "";
    public MusicGameDiffTypePB Diff { get; set; }
    public MusicGameScorePB GameScoreRule { get; set; } = new();
    public bool IsOpen { get; set; }

    /// <summary>The player's record of this level; null until it has been finished once.</summary>
    public UserActivityMusicInfoPB? _userActivityMusicInfoPB { get; } = record;

    public bool IsPass => _userActivityMusicInfoPB is { } done && done.MaxScore >= GameScoreRule.CRank;
}
