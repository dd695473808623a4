/*
 * Plays the music event through a simulated player and checks the outcome on two sides: what the
 * screen shows and what the server's role holds. Each test starts its own veteran player and,
 * apart from the first visit, reaches the event through Open or OpenShop, which keep the rules
 * window out of the way. State needed beforehand, such as a note count or a best score, is written
 * straight into the role. The last two tests hand over to LateAnswers, which closes the screen
 * while the answer is still held.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Event;
using Encore.Tests.Journeys.Framework;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Event;

/// <summary>The music event, from the main screen's button.</summary>
public sealed class MusicEventJourneys
{
    /// <summary>
    /// Request name whose count tells whether a tap on BuyBtn reached the server or was stopped in
    /// the client.
    /// </summary>
    private const string Exchange = "activityStencilC/activityExchangeMall";

    [Fact]
    public void The_rules_open_by_themselves_on_the_first_visit_only()
    {
        using var player = Player.Veteran();
        player.Tap("ActivityMusicTemplateBtn").WaitFor("PropWindow", 6).Wait(1).Shot("event/music-rules");
        // The number of rule pages is not assumed: RightBtn is tapped until the window is gone,
        // and the half second before each look gives a closing window time to vanish.
        while (player.Wait(0.5f).Sees("PropWindow"))
            player.Tap("PropWindow/RightBtn");
        player.Tap("BackBtn").Wait(1);

        Open(player);
        Assert.False(player.Sees("PropWindow"));
        player.Tap("RuleBtn").WaitFor("PropWindow");
    }

    [Fact]
    public void A_concert_of_the_event_is_won_and_pays_notes()
    {
        using var player = Player.Veteran();
        // Taken before the concert, because the test asks only that the count grows and not by how
        // much.
        var notes = player.Server.Read(role => role.Count(ResourcePB.Item, EventItems.MusicNote));
        Open(player).Shot("event/music");
        Assert.All(["1/9101", "2/9102", "3/9103"], level => Assert.True(player.Sees($"LevelContent/{level}")));

        player.Tap("LevelContent/1/9101/EnterBtn").WaitFor("CapsuleBattleIntroductionPopup").Wait(1).Perform(cards: 3);
        player.Tap("NextBtn").Wait(3).Tap("FinishBtn").WaitUntilGone("CapsuleBattleView").Wait(1);

        // Winning 9101 has to leave 9102 enterable, so its EnterBtn is looked for and not merely
        // its row, which was already visible before the concert.
        Assert.True(player.Sees("LevelContent/2/9102/EnterBtn"));
        Assert.True(player.Server.Read(role => role.Count(ResourcePB.Item, EventItems.MusicNote)) > notes);
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_finished_task_is_claimed_once()
    {
        using var player = Player.Veteran();
        Open(player).Tap("TaskBtn").WaitFor("ActivityMusicTaskWindow").Wait(1).Shot("event/music-tasks");

        // The second tap's toast has faded before the claimed task is pictured.
        player.DoubleTap("TaskContent/5/GetBtn").Wait(2).Shot("event/music-claimed");

        // The mark shows the claim went through; comparing holdings then catches a client that
        // added the reward twice for the double tap while the server paid it once.
        Assert.True(player.Sees("TaskContent/5/AlreadyGet"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void Goods_are_exchanged_within_their_limits_and_the_notes_held()
    {
        using var player = Player.Veteran();
        // Pays away everything above 59 so that the prices below can be reckoned exactly: a role
        // with 100 notes pays 41 and keeps 59.
        player.Server.Arrange(role =>
            role.Pay(Award.Item(EventItems.MusicNote, (int)role.Count(ResourcePB.Item, EventItems.MusicNote) - 59))
        );
        // The arrangement above changes the role on the server, so the client's own count is set
        // to the same 59 by hand. The two must agree, or the affordability and holdings checks
        // further down would start from different numbers.
        player.Do(() =>
            GlobalData.PropModel.UpdateProps(
                new[]
                {
                    new UserItemPB { ItemId = EventItems.MusicNote, Num = 59 },
                }
            )
        );
        OpenShop(player).Shot("event/music-shop");
        Assert.True(player.Sees("Parent3/7/Mask"));

        // AddBtn raises the amount from one unit to two. One unit of this good brings two sheets,
        // so two bring the ×4 of the toast, while the server records 2 bought, counting units and
        // not sheets.
        player.Tap("Parent1/3/OnClick").WaitFor("ActivityMusicExchangeWindow").Wait(0.5f).Tap("AddBtn");
        player.Shot("event/music-exchange").DoubleTap("BuyBtn").WaitForText("Sheet Music ×4");
        // The double tap on BuyBtn must send one exchange only; a second one would also raise the
        // bought count beyond 2.
        Assert.Equal(1, player.Server.Requests.Count(Exchange));
        Assert.Equal(2, player.Server.Read(role => role.State<MusicEvent>().Bought[3]));
        player.AssertHoldingsMatchServer();

        player.Tap("Parent1/1/OnClick").WaitFor("ActivityMusicExchangeWindow").Wait(0.5f).Tap("AddBtn");
        // Two units at 10 notes each took 20 of the 59. The 39 left do not cover two units of good
        // 1, which sets up the refusal below.
        Assert.Equal(39, player.Read(() => GlobalData.PropModel.GetUserProp(EventItems.MusicNote).Num));
        player.Tap("BuyBtn").WaitForText("You don't have enough Music Notes for that.");
        // Still one request in total: the client turned the purchase down by itself, and it leaves
        // the window open so that the amount can be changed.
        Assert.Equal(1, player.Server.Requests.Count(Exchange));
        Assert.True(player.Sees("ActivityMusicExchangeWindow"));

        // A sold-out good still opens its window, at one unit with none left to add.
        player.TapAt(new(540, 120)).WaitUntilGone("ActivityMusicExchangeWindow");
        player.Tap("Parent3/7/OnClick").WaitFor("ActivityMusicExchangeWindow").Wait(0.5f).Tap("AddBtn");
        Assert.Equal("1", player.Read("window/ItemContent/ItemNum", (Text t) => t.Value));
        Assert.StartsWith("Purchases left: 0/", player.Read("window/BuyCount", (Text t) => t.Value));
    }

    [Fact]
    public void A_story_is_watched_and_reported()
    {
        using var player = Player.Veteran();
        Open(player).Tap("StoryBtn").WaitFor("ActivityMusicStoryWindow").Wait(1).Shot("event/music-stories");

        player.Tap("ActivityMusicStoryItem[0]/Bg").WaitFor("SkipBtn").Wait(1).Tap("SkipBtn");
        // The story module stays until its report is accepted, as the refused report in the next
        // test shows, so once it has gone the server's list can be read.
        player.WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)).Settle().Wait(1);

        Assert.Equal(["e14-1"], player.Server.Read(role => role.State<MusicEvent>().Watched.ToList()));
        player.Tap("StoryBtn").WaitFor("ActivityMusicStoryWindow").Wait(1);
        Assert.True(player.Sees("ActivityMusicStoryItem[1]/OpenObj/RedPoint"));
    }

    [Fact]
    public void A_refused_story_report_keeps_the_story_open_until_the_player_goes_back()
    {
        using var player = Player.Veteran();
        Open(player).Tap("StoryBtn").WaitFor("ActivityMusicStoryWindow").Wait(1);
        player.Tap("ActivityMusicStoryItem[0]/Bg").WaitFor("SkipBtn").Wait(1);
        // Queued only once the story is on screen, and tied to the report's own request, so that
        // no other call uses up the refusal.
        player.Server.Faults.Next(Fault.Refuse(), "activityStencilC/watchActivityPlot");

        player.Tap("SkipBtn").Wait(3);
        Assert.True(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)));
        Assert.Empty(player.Server.Read(role => role.State<MusicEvent>().Watched.ToList()));

        // Leaving by BackBtn asks for confirmation first. After OkBtn the story closes although
        // nothing was recorded as watched, and the event screen is usable again.
        player.Tap("BackBtn").Tap("OkBtn");
        player.WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)).Settle();
        Assert.True(player.Sees("StoryBtn"));
    }

    [Fact]
    public void A_best_score_at_the_easiest_row_opens_the_next_difficulty()
    {
        using var player = Player.Veteran();
        // The key joins the song's id and difficulty 0. The best score is set to exactly the C
        // rank's score, so the test also pins the boundary: reaching the threshold is enough,
        // without exceeding it.
        var row = MusicEvent.ScoreRows.First(score => score.MusicId == 102);
        player.Server.Arrange(role => role.State<MusicEvent>().Best["102:0"] = row.CRank);

        Open(player).Wait(1);

        Assert.True(player.Sees("MusicContent/2/EnterBtn"));
        Assert.True(player.Sees("MusicContent/5/EnterBtn"));
        // Rows 6 and 8 must stay locked, which shows that the one score opens row 5 and not the
        // harder rows of every song.
        Assert.True(player.Sees("MusicContent/6/LockBtn"));
        Assert.True(player.Sees("MusicContent/8/LockBtn"));
    }

    /// <summary>
    /// The ways use the step grammar of LateAnswers.Check. The shop case waits for the good to
    /// appear, lets a second pass, opens it and waits for BuyBtn; AddBtn is not tapped, so one unit
    /// is bought and the toast says ×2.
    /// </summary>
    [Theory]
    [InlineData("TaskBtn > @ActivityMusicTaskWindow > ~1", "TaskContent/5/GetBtn", "Received Music Note ×30")]
    [InlineData(
        "ExchangeShopBtn > @Parent1/3/OnClick > ~1 > Parent1/3/OnClick > @BuyBtn > ~0.5",
        "BuyBtn",
        "Received Sheet Music ×2"
    )]
    public void An_answer_after_the_screen_closed_lands_its_data_and_says_so(string way, string send, string shows)
    {
        using var player = Player.Veteran();
        LateAnswers.CheckSaid(Open(player), way, send, shows);
    }

    [Fact]
    public void A_story_report_after_the_screen_closed_lands_its_data()
    {
        using var player = Player.Veteran();
        // Check and not CheckSaid, because a story report has nothing to say once its screen has
        // gone: a toast or new window would fail the test. The server's list is then the evidence
        // that the report counted.
        LateAnswers.Check(
            Open(player),
            "StoryBtn > @ActivityMusicStoryWindow > ~1 > ActivityMusicStoryItem[0]/Bg > @SkipBtn > ~1",
            "SkipBtn"
        );
        Assert.Equal(["e14-1"], player.Server.Read(role => role.State<MusicEvent>().Watched.ToList()));
    }

    private static Player Open(Player player)
    {
        // Must come before the tap: this preference marks the rules as read, and without it their
        // window would stand in front of the levels that the next line waits for.
        player.Do(() => Preferences.SetString("ActivityMusicRule14", ""));
        return player.Tap("ActivityMusicTemplateBtn").WaitFor("MusicContent/1/MusicLevelItem").Wait(1);
    }

    private static Player OpenShop(Player player) =>
        Open(player).Tap("ExchangeShopBtn").WaitFor("ActivityMusicExchangeShopWindow").Wait(1);
}
