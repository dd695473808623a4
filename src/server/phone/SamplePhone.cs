namespace Encore.Server.Phone;

/// <summary>
/// A played-in phone, spread over two days, that fills every list beyond a screen. What a veteran meets besides
/// (texts from Mira and Theo, a call from Vardel, a text of Brisko's, a post on each feed)
/// arrives at the first query.
/// </summary>
public static class SamplePhone
{
    /// <summary>Texts and calls: their paths, whether they are finished, the voice lines heard, and their age.</summary>
    public static IReadOnlyList<(int Scene, int[] Path, bool Read, int[] Heard, int HoursAgo)> Talks { get; } =
    [
        (1001, [1, 2, 3, 5], true, [], 47),
        (2001, [1, 3, 5, 7, 9], true, [], 47),
        (3001, [1, 2, 4, 6], true, [], 47),
        (4001, [1, 2, 3, 5], true, [], 46),
        (1002, [1, 2, 4], true, [], 44),
        (1003, [1, 2, 4, 6], true, [2], 40),
        (1004, [1, 2, 3], true, [], 36),
        // The same question, once left with the player's words and once with Vardel's.
        (1005, [1, 2, 3, 4, 5], true, [], 30),
        (1006, [1, 3, 4], true, [], 28),
        (1007, [1, 2, 3], true, [], 25),
        (1008, [1, 2, 3], true, [], 22),
        (1009, [1, 3, 4], true, [], 20),
        (5201, [1, 2, 3, 5], true, [], 33),
        (5301, [1, 3, 5], true, [], 31),
        (5401, [1, 2, 3], true, [], 27),
        (5501, [1, 2, 4, 5], true, [], 26),
        // Vardel and Brisko wait for an answer after a voice line, and have a text for the player to start;
        // Calvex and Dromel have answered theirs.
        (1010, [1, 2], false, [], 6),
        (2010, [1], false, [], 5),
        (3010, [1, 2, 4], true, [1], 9),
        (4010, [1, 3, 5], true, [1], 8),
        (1011, [], false, [], 2),
        (1012, [], false, [], 2),
        (1013, [], false, [], 1),
        (2011, [], false, [], 2),
        (3011, [1, 2, 3], true, [], 11),
        (3012, [1, 2, 3], true, [], 13),
        (4011, [1, 2, 3], true, [], 10),
        (11001, [1, 2, 3, 5], true, [1, 2, 5], 45),
        (11002, [1, 2, 3, 4, 6], true, [1, 3, 6], 42),
        (11003, [1, 2, 3], true, [], 39),
        (11004, [1, 2, 3], true, [], 35),
        (11005, [1, 3, 4], true, [], 32),
        (11006, [1, 2, 3], true, [], 29),
        (11007, [1, 2, 3], true, [], 24),
        (11008, [1, 2, 3], true, [], 21),
        (11009, [1, 2, 3], true, [], 18),
        (13002, [1, 2, 3, 4, 5], true, [1, 3, 5], 43),
        (13003, [1, 2, 4, 6], true, [], 37),
        (13004, [1, 2, 3, 4], true, [], 26),
        (13005, [1, 2, 3, 4], true, [], 15),
        (12001, [], false, [], 7),
        (13001, [], false, [], 5),
        (14001, [], false, [], 3),
    ];

    /// <summary>Friend-circle posts, the player's two unpublished among them: the player's replies, and their age.</summary>
    public static IReadOnlyList<(int Scene, int[] Replies, int HoursAgo)> Circle { get; } =
    [
        (20001, [3], 46),
        (20002, [], 43),
        (20003, [2], 40),
        (20004, [2], 37),
        (20005, [3], 34),
        (20006, [], 30),
        (20007, [2], 26),
        (20008, [4], 22),
        (20009, [], 17),
        (20010, [2], 12),
        (20011, [], 8),
        (20012, [], 4),
    ];

    /// <summary>Micro-blog posts, the player's two unpublished among them: whether they are liked, and their age.</summary>
    public static IReadOnlyList<(int Scene, bool Liked, int HoursAgo)> Blog { get; } =
    [
        (30001, false, 44),
        (30002, true, 36),
        (30003, false, 28),
        (30004, false, 20),
        (30005, false, 10),
        (30006, false, 6),
    ];

    [Seeds(Seed.Veteran)]
    internal static void PlayedIn(Role role)
    {
        var phone = role.State<Handset>();
        long Ago(int hours) => role.Now - hours * TimeSpan.MillisecondsPerHour;
        foreach (var (scene, path, read, heard, hoursAgo) in Talks)
        {
            Handset.Receive(role, scene, Ago(hoursAgo));
            var talk = phone.Talks[scene];
            talk.SelectIds.Add(path);
            talk.ListenIds.Add(heard);
            if (read)
                (talk.ReadState, talk.FinishTime) = (1, Ago(hoursAgo) + TimeSpan.MillisecondsPerMinute * 5);
        }
        foreach (var (scene, replies, hoursAgo) in Circle)
        {
            Handset.Receive(role, scene, Ago(hoursAgo));
            phone.Circle[scene].SelectIds.Add(replies);
        }
        foreach (var (scene, liked, hoursAgo) in Blog)
        {
            Handset.Receive(role, scene, Ago(hoursAgo));
            phone.Blog[scene].Like = liked ? 1 : 0;
        }
    }
}
