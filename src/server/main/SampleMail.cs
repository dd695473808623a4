/*
 * Puts letters into a role's mailbox when it is seeded: a welcome with awards for a new role, and
 * two older letters for a veteran. They are sent through Mailbox.Send like other mail, which
 * stamps them with the present time, and Backdate then moves them into the past.
 */
namespace Encore.Server.MainScreen;

/// <summary>The letters that a role starts with.</summary>
internal static class SampleMail
{
    [Seeds(Seed.NewRole)]
    internal static void Welcome(Role role) =>
        Mailbox.Send(
            role,
            "The studio",
            "Welcome, manager",
            "Your desk is the one by the window, under the leaning tower of fan mail. "
                + "Four careers are in your hands now, so here is a little something to start with.",
            Award.Gold(5000),
            Award.Gems(50),
            Award.Item(WorldItems.BigExp, 3)
        );

    [Seeds(Seed.Veteran)]
    internal static void Backlog(Role role)
    {
        // Ids follow the order of sending, not the dates, so this letter has a lower id than the
        // older one below.
        Backdate(
            days: 1,
            Mailbox.Send(
                role,
                "The fan club",
                "Left over from Saturday",
                "We counted the boxes twice and still ordered too many. Please put these to use at the next concert!",
                Award.Item(WorldItems.GlowStick, 10),
                Award.Item(WorldItems.Bouquet, 2)
            )
        );
        Backdate(
            days: 3,
            Mailbox.Send(
                role,
                "Dromel",
                "About your umbrella",
                "You left it in the rehearsal room again. Brisko has been using it as a microphone stand, "
                    + "so I have hidden it behind the amplifier.\n\nIt is going to rain on Friday. Do come and fetch it."
            )
        );
    }

    /// <summary>
    /// Send returns the very object that it stored, so changing it here changes the mail in the
    /// mailbox. Both times move together to keep the lifetime: a letter backdated by 3 days has 27
    /// left. From 30 days on, it would be dropped at the next look into the mailbox.
    /// </summary>
    private static void Backdate(int days, UserMailPB mail)
    {
        mail.CreateTime -= days * TimeSpan.MillisecondsPerDay;
        mail.OutDateTime -= days * TimeSpan.MillisecondsPerDay;
    }
}
