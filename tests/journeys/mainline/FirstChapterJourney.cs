/*
 * Takes a new role through levels 1-1 to 1-9 by taps alone, which proves that the first chapter
 * can be finished without help from the server's side. Each level is either a concert, given with
 * two cards, or a story, tapped through to its end. The levels go in order, since each opens the
 * next.
 */
namespace Encore.Tests.Journeys.Mainline;

public sealed class FirstChapterJourney
{
    [Fact]
    public void A_new_role_taps_its_way_through_the_first_chapter()
    {
        using var player = Player.New();
        player.OpenCalendar().Shot("mainline/first-day");
        var levelBefore = player.Read(() => GlobalData.PlayerModel.PlayerVo.Level);

        foreach (var number in Enumerable.Range(1, 9))
        {
            player.OpenLevel($"1-{number}");
            if (number is 4 or 8)
                GiveConcert(player);
            else
                Read(player);
        }

        player.Tap("NextChapterBtn").WaitFor($"{ConcertSteps.Calendar}/'2-1'").AssertHoldingsMatchServer();
        Assert.True(player.Read(() => GlobalData.PlayerModel.PlayerVo.Level) > levelBefore);
    }

    /// <summary>
    /// Both concerts must bring a level-up, as the window is waited for each time.
    /// </summary>
    private static void GiveConcert(Player player)
    {
        player
            .Tap("StartWorkBtn")
            .HearTheFans()
            .PickCards(2)
            .Shot("mainline/first-line-up")
            .Tap("BgTop/OkBtn")
            .Tap("NextBtn")
            .WaitFor("LevelUpWindow")
            .AcceptLevelUps()
            .Wait(1)
            .Shot("mainline/first-rewards");
        // Playing again is still locked before 1-9, so the tap brings only a message and FinishBtn
        // leads back.
        player.Tap("TryAgainBtn").WaitForText("Opens once you have passed 1-9.").Tap("FinishBtn");
    }

    private static void Read(Player player)
    {
        // Runs until the story closes, taking the first choice whenever one is offered. The limit
        // turns a story that never ends into a failure.
        for (var taps = 0; player.Sees("StoryModule"); taps++)
        {
            if (taps > 500)
                throw player.Failure("The story does not end.");
            if (player.CanTap("Selection1"))
                player.Tap("Selection1");
            else
                player.TapAt(new(540, 1700)).Wait(0.2f);
        }
    }
}
