/*
 * Follows the main line's levels the usual way: a concert won twice, a cleared level swept, and a
 * level lost. The first test goes step by step and checks pictures, music, limits and score on the
 * way; the others lean on the shared concert steps. FansImage, Animator and Music look up their
 * nodes at each use, and are called inside Read so that they see the client's present state.
 */
using Encore.Server;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.Mainline;

public sealed class MainLineJourneys
{
    [Fact]
    public void A_concert_scores_what_its_bar_showed_and_pays_once_each_time()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().Shot("mainline/calendar").OpenLevel("2-11").Shot("mainline/introduction");
        player.Tap("StartWorkBtn").WaitFor("AbilityAnimation").Wait(0.3f).Shot("mainline/opening");
        Assert.Equal("battlebgm", player.Read(() => Music.Clip?.Name));
        player.Tap("SupportItem[0]/ReduceBtn").Wait(1).Shot("mainline/supporters");
        Assert.Equal("5/6", player.Text("SupportItem[0]/NumText"));

        player.DoubleTap("Container/OkBtn").WaitFor("Fans").Wait(1).Wait(0.5f).Shot("mainline/fans");
        // Kept for comparison: the next line of the dialogue must bring another picture.
        var fansPicture = player.Read(() => FansImage.Texture?.Name);
        player.Tap("Fans").WaitFor("Fans").Wait(1).Wait(0.5f).Shot("mainline/preparation");
        // The player's line takes the second group's picture, which stays unseen beside the player's frame.
        var (playersPicture, playersAlpha) = player.Read(() => (FansImage.Texture?.Name, FansImage.Alpha));
        Assert.NotEqual(fansPicture, playersPicture);
        Assert.Equal(0, playersAlpha);
        player.Tap("Fans");
        // Both limits are met in turn: none picked is refused, and of seven cards the seventh no
        // longer fits on the stage.
        player
            .Tap("BgTop/OkBtn")
            .WaitForText("Pick at least one card.")
            .PickCards(7)
            .WaitForText("No more cards fit on the stage (limit 6).");
        player.Tap("Slot1").Tap("SingBtn").Tap("AllBtn").Wait(2).Shot("mainline/cards");

        string bar;
        // While the reply is held the show cannot start, so the bar can be read as it stood when
        // the cards were sent.
        using (player.HoldReply("careerC/challenge"))
        {
            bar = player.DoubleTap("BgTop/OkBtn").Wait(1).Text("PowerBar/Text");
        }
        player.WaitFor("Lightstick").Wait(0.1f).Shot("mainline/concert");
        player.WaitFor("NextBtn").Wait(1).Shot("mainline/comments");
        // The bar reads as score/goal, and only the part before the slash is compared: from
        // 1485/3000 it would be 1485.
        Assert.Equal(bar.Split('/')[0], player.Text("StarAndGrade/Text/Text"));
        player.DoubleTap("NextBtn").Wait(3).Shot("mainline/rewards").AssertHoldingsMatchServer();

        player.DoubleTap("TryAgainBtn");
        // Playing again must find the opening rewound: the preparation at time 0, all three
        // animators off, both nodes hidden, band and lights in their first states, and the
        // dialogue text back at its place and size. Anything left over from the first concert
        // would show in one of these values.
        Assert.Equal(
            ("New Animation", 0f, false, false, false, false, new Vector2(93.3f, -19.8f), new Vector2(869.4f, 184.2f)),
            player.Read(() =>
            {
                var (preparation, band, lights) = (Animator("Ani01"), Animator("Ani02/01"), Animator("Ani02/02"));
                var content = Target.All("Fans/DialogFrame/ContextMask/ContentTxt").Single().Box;
                return (
                    preparation.StateName,
                    preparation.NormalizedTime,
                    preparation.Enabled || band.Enabled || lights.Enabled,
                    Target.All("Ani01").Single().ActiveSelf,
                    Target.All("Ani02").Single().ActiveSelf,
                    band.StateName != "DH_01" || lights.StateName != "DH_02",
                    content.AnchoredPosition,
                    content.Size
                );
            })
        );
        player.HearTheFans().PickCards(6).Tap("BgTop/OkBtn").Tap("NextBtn").AcceptLevelUps().DoubleTap("FinishBtn");
        player.WaitFor($"{ConcertSteps.Calendar}/'2-12'").AssertHoldingsMatchServer();
        Assert.True(player.Sees("GameMainModule/MainPanel/TopBar/GoldBar"));
        // Two concerts, two requests: the double tap on OkBtn in the first one did not send a
        // second challenge.
        Assert.Equal(2, player.Server.Requests.Count("careerC/challenge"));
    }

    [Fact]
    public void A_cleared_level_is_swept()
    {
        using var player = Player.Veteran();
        player
            .OpenCalendar()
            .Tap("Dropdown")
            .Wait(0.3f)
            .Shot("mainline/chapters")
            .Tap("Option0")
            .Wait(1)
            .Shot("mainline/chapter-1");
        player
            .OpenLevel("1-4")
            .Shot("mainline/introduction-cleared")
            .DoubleTap("PlayTimesBtn")
            .WaitFor("BattleSweepWindow")
            .AcceptLevelUps()
            .Shot("mainline/sweep");

        // The fifth entry can be reached, so the sweep listed at least five plays.
        player.ScrollTo("Scroll View", "Play5/Title/Text2");
        player.AssertHoldingsMatchServer().TapAt(new(540, 120)).WaitFor("PlayOnceBtn");
    }

    [Fact]
    public void A_level_that_is_too_strong_is_lost_and_the_advice_leads_to_the_cards()
    {
        using var player = Player.New();
        // Puts a new role, with nothing but its starting cards, in front of 2-11. The restart
        // makes the client load this progress.
        player.Server.Arrange(role => role.State<Career>().PassUpTo(211));
        player.Restart().OpenCalendar().OpenLevel("2-11").Perform(cards: 1);
        player.WaitFor("GotoCardCollention").Wait(1).Shot("mainline/defeat").AssertHoldingsMatchServer();

        player.Tap("ExplainBtn").Wait(0.5f).Shot("mainline/scoring").TapAt(new(540, 1880)).Wait(0.5f);
        // Back is tapped only once afterwards and must lead to the calendar, so the double tap may
        // not have opened the cards twice.
        player.DoubleTap("GotoCardCollention").WaitFor("CollectedCardItem");
        player.Tap("BackBtn").WaitFor($"{ConcertSteps.Calendar}/'2-11'");
    }

    /// <summary>
    /// Single makes the lookup fail if the path matches no node or several.
    /// </summary>
    private static RawImage FansImage => Target.All("Fans/FansImage").Single().GetComponent<RawImage>();

    /// <summary>
    /// Target.All also finds hidden nodes, which the rewind check needs, as it reads animators
    /// whose nodes are switched off.
    /// </summary>
    private static Animator Animator(string path) => Target.All(path).Single().GetComponent<Animator>();

    private static AudioSource Music => AudioManager.Instance.Find<AudioSource>("BackgroundMusic");
}
