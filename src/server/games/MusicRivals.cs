namespace Encore.Server.Games;

/// <summary>The players whom the sample world ranks beside the role on every song's board.</summary>
public static class MusicRivals
{
    private static readonly (string Name, int Share)[] Players =
    [
        ("Lumen", 97),
        ("FrontRowFern", 93),
        ("Marisol", 90),
        ("Night Bus", 86),
        ("Tamsin", 81),
        ("Paper Moon", 77),
        ("Quill", 72),
        ("Otter", 66),
        ("Juniper", 58),
        ("Bramble", 49),
    ];

    /// <summary>Ten rivals, each at a share of the song's perfect hard score, a little apart from song to song.</summary>
    public static IEnumerable<(int Id, string Name, long Score)> Of(MusicSongs.Song song) =>
        Players.Select(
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
