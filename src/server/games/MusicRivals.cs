namespace Encore.Server.Games;

/// <summary>The players whom the sample world ranks beside the role on every song's board.</summary>
public static class MusicRivals
{
    /// <summary>Ten rivals, each at a share of the song's perfect hard score, a little apart from song to song.</summary>
    public static IEnumerable<(int Id, string Name, long Score)> Of(MusicSongs.Song song) =>
        GamesRules.Current.Music.Rivals.Select(
            (player, index) =>
                (
                    -(index + 1),
                    player.Name,
                    (long)song.Best(MusicGameDiffTypePB.Advanced)
                        * ((player.Share * 10) - (song.MusicId % 7) * 3)
                        / 1000
                )
        );
}
