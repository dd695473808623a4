/*
 * Checks the small window that slides in when a star-event task is completed on another screen.
 * The first test earns it by raising a card and follows its tap to the event; the second queues
 * three notices by hand and measures their slide against the clock. The last works on the marks
 * that keep a notice from coming twice. They are stored in Preferences on the device, apart from
 * the mission's status on the server.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Mission;

namespace Encore.Tests.Journeys.Mission;

/// <summary>The notice of a star-event task done elsewhere, and the queue of notices.</summary>
public sealed class StarNoticeJourneys
{
    private const int OpeningNight = 1001;

    // The star event of a played-in role is on its third day, whose first task asks for a card at level 50.
    private const int LevelTask = 5007;
    private const string Notice = "AttainmentTips/TipsWindow";

    [Fact]
    public void A_card_raised_to_the_tasks_level_brings_the_notice_once_and_a_tap_opens_the_events_day()
    {
        using var player = Player.Veteran();
        // The card is set one level short of the goal, at 49 for a goal of 50, so a single upgrade
        // completes the task.
        player.Server.Arrange(role => role.Collection.Owned(OpeningNight).GrowTo(MissionEvents.CardLevelGoal - 1));
        OpenCard(player.Restart());

        player.Tap("LevelText/Arrow").Wait(1).Tap("UpgradeOneLevel").WaitFor(Notice).Wait(1.6f);
        player.Shot("mission/star-notice");
        Assert.Equal("Debut Week task done: Raise a card to level 50.", player.Text($"{Notice}/Text"));
        Assert.Equal("10", player.Text($"{Notice}/Award/PropNum"));
        Assert.Equal(
            MissionStatusPB.StatusUnclaimed,
            player.Server.Read(role => MissionBook.Of(role).Held[LevelTask].Status)
        );

        player.Tap(Notice).WaitFor("StarActivityView").Wait(1);
        Assert.True(player.Sees("Content/TaskContent/GetBtn"));
        Assert.Equal(3, player.Read(() => GlobalData.MissionModel.Day));
        // The mark is 1 once the notice has been shown, and it outlasts the restart below because
        // it lies in Preferences.
        Assert.Equal(1, player.Read(() => Preferences.GetInt(MarkOf(LevelTask), 0)));

        // Announced on this device already: a later growth, after the missions were reloaded, brings none.
        player.Server.Arrange(role => MissionBook.Of(role).Held[LevelTask].Status = MissionStatusPB.StatusUnfinished);
        OpenCard(player.Restart());
        player.Tap("LevelText/Arrow").Wait(1).Tap("UpgradeOneLevel").Wait(2);
        Assert.False(player.Sees(Notice));
    }

    [Fact]
    public void Notices_that_come_together_follow_one_another_and_a_tap_sends_one_out()
    {
        using var player = Player.Veteran();
        player.Wait(1);
        float X() => player.Read(() => Target.All(Notice).First().Box.AnchoredPosition.X);
        string Title() => player.Read(() => Target.All($"{Notice}/Text").First().GetComponent<Text>().Value);
        player.Read(() =>
        {
            foreach (var id in new[] { 5001, 5002, 5003 })
                AttainmentTips.ShowWindow(GlobalData.MissionModel.GetMissionById(id)!, 1);
            return true;
        });
        // The width is the distance of the slide: at x = width the notice is wholly out to the
        // side, and at 0 it is fully in.
        var width = player.Read(() => Target.All(Notice).First().Box.Width);

        player.Wait(0.5f);
        // After 0.5 s the first notice is still on its way in; 1 s later it rests at 0, and after
        // another 3.5 s it has slid out again.
        Assert.InRange(X(), 1, width - 1);
        player.Wait(1);
        Assert.Equal(0, X());
        Assert.EndsWith("Win 2 concerts.", Title());
        player.Wait(3.5f);
        Assert.Equal(width, X(), 1f);

        // The second slides in in 0.5 s; a tap while it waits sends it out in 0.2 s, and the third comes at once.
        player.Wait(0.6f);
        Assert.Equal(0, X());
        Assert.EndsWith("Send energy to 2 friends.", Title());
        // Of these 0.3 s the way out takes 0.2, so the third notice has been sliding in for about
        // 0.1 s and is still short of 0. The next 0.4 s complete its 0.5 s slide.
        player.Tap("AttainmentTips/OnClick").Wait(0.3f);
        Assert.EndsWith("Come to the rehearsal.", Title());
        Assert.True(X() < width);
        player.Wait(0.4f).Shot("mission/star-notice-queue");
        Assert.Equal(0, X());
        player.Wait(4);
        Assert.False(player.Sees(Notice));
        Assert.False(player.Sees("AttainmentTips/OnClick"));
    }

    [Fact]
    public void A_mark_is_written_once_and_then_only_raised()
    {
        using var player = Player.Veteran();
        var marks = player.Read(() =>
        {
            var model = GlobalData.MissionModel.MissionAttainmentModel!;
            // An unknown id reads as 0. SetKey writes 0, UpdateKey raises it to 1, and a second
            // SetKey must leave the 1 alone, or a notice already shown would come again.
            List<int> seen = [model.GetValue(9)];
            model.SetKey(9);
            seen.Add(model.GetValue(9));
            model.UpdateKey(9);
            seen.Add(model.GetValue(9));
            model.SetKey(9);
            seen.Add(model.GetValue(9));
            return seen;
        });

        Assert.Equal([0, 0, 1, 1], marks);
        Assert.True(player.Read(() => Preferences.Has(MarkOf(9))));
    }

    /// <summary>
    /// The key joins version, user id and mission id, so a mark holds for one player on one
    /// version. It reads the client's own state, which is why it is called inside Read.
    /// </summary>
    private static string MarkOf(int missionId) =>
        $"{AppConfig.Instance.version}{GlobalData.PlayerModel.PlayerVo.UserId}{missionId}";

    /// <summary>
    /// Starts from the home screen, where CardBtn is, and ends on the details of the card that
    /// OpeningNight names.
    /// </summary>
    private static Player OpenCard(Player player) =>
        player
            .Tap("CardBtn")
            .Tap("TabBar/Kolvar")
            .Tap("CollectedCardItem/'Vardel·Opening Night'")
            .WaitFor("CardDetailView");
}
