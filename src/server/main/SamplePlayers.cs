/*
 * Fills a new world with a fixed cast of roles and gives a veteran some of them as friends and
 * applicants. Introduce picks from the roles that exist when it runs, so Populate has to come
 * first. Friendships and EnergyGifts ask Includes whether a role is one of these, to accept an
 * application at once or to treat a gift as sent.
 */
using Encore.Server.Login;

namespace Encore.Server.MainScreen;

/// <summary>The players whom nobody plays. They accept every application and send their friends energy every day.</summary>
internal static class SamplePlayers
{
    private const int VeteransFriends = 4;
    private const int VeteransApplicants = 4;

    private static readonly (string Name, int Level, int Cards, int MinutesAway, int Head)[] Cast =
    [
        ("Juniper", 32, 22, 12, 2101),
        ("Mika", 18, 15, 95, 1101),
        ("FrontRowFern", 41, 24, 300, 3201),
        ("Odalys", 9, 8, 1500, 4101),
        ("Tamsin", 24, 19, 40, 1201),
        ("Night Bus", 13, 11, 420, 4201),
        ("Wren", 6, 5, 25, 3101),
        ("Paper Moon", 27, 20, 2900, 2201),
        ("Lark", 21, 17, 65, 1101),
        ("Saffron", 35, 23, 8, 3201),
        ("Pip", 11, 9, 720, 2101),
        ("Violet Hour", 16, 13, 1440, 4101),
    ];

    public static bool Includes(Role role) => role.Profile.AccountId == "";

    [Seeds(Seed.World)]
    internal static void Populate(Call call)
    {
        foreach (var (name, level, cards, minutesAway, head) in Cast)
        {
            var role = Roles.Create(call, Roles.FreeName(call, name), start: RoleStart.PastTutorial);
            role.Profile.Head = head;
            // Moves the login time set at creation into the past: 1500 minutes make Odalys last
            // seen 25 hours earlier.
            role.Profile.LastLoginTime -= minutesAway * TimeSpan.MillisecondsPerMinute;
            // The level is given by way of the Support department's experience.
            role.Club.Exp[DepartmentTypePB.Support] = ClubRules.Experience.Start(level);
            role.Grant(CardCatalogue.All.Keys.Take(cards).Select(id => Award.Card(id)));
        }
    }

    [Seeds(Seed.Veteran)]
    internal static void Introduce(Role veteran)
    {
        // ToList fixes the choice before Befriend changes the friend counts it depends on, so the
        // applicants are others than the new friends. Six candidates would give 4 friends and 2
        // applicants. Leaving out full lists keeps Befriend from refusing on the sample player's
        // side.
        var withRoom = veteran
            .Call.Roles.Where(role => Includes(role) && role.Id != veteran.Id)
            .Where(role => role.State<Friendships>().Friends.Count < GameConfig.FRIEND_MAX_NUM)
            .ToList();
        foreach (var friend in withRoom.Take(VeteransFriends))
            Friendships.Befriend(veteran, friend);
        veteran
            .State<Friendships>()
            .Applicants.AddRange(withRoom.Skip(VeteransFriends).Take(VeteransApplicants).Select(role => role.Id));
    }
}
