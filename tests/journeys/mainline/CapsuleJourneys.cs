/*
 * Plays the capsule event's level from its introduction to the rewards, and also buys plays,
 * sweeps, loses, and goes back early. OpenLevel brings the player to the introduction each time,
 * and the shared concert steps lead on from there. Replies of activityStencilC/challenge are
 * dropped, replaced or held to reach the cases that normal play does not give. Results are read
 * from the client's models and from the texts on screen.
 */
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.Mainline;

/// <summary>Plays a level of the capsule event, reached from its screen.</summary>
public sealed class CapsuleJourneys
{
    /// <summary>
    /// Server progress, the client's model and the made-up reply all have to use this same id; on
    /// screen the level is CopyList/1.
    /// </summary>
    private const int LevelId = 9001;

    [Fact]
    public void An_activity_level_is_won()
    {
        using var player = Player.Veteran();
        OpenLevel(player).Shot("mainline/activity-introduction").Perform(cards: 3);
        player
            .Tap("NextBtn")
            .Wait(3)
            .Shot("mainline/activity-rewards")
            .Tap("FinishBtn")
            .WaitUntilGone("CapsuleBattleView");

        player.AssertHoldingsMatchServer();
        Assert.Equal(3, player.Read(() => GlobalData.CapsuleLevelModel.GetLevelInfo(LevelId)!.CurrentStar));
        // Opening the level again shows the plays left after the one just used.
        Assert.Equal("Plays left today: 2", OpenLevel(player).Text("Tips/Text"));
    }

    [Fact]
    public void Plays_are_bought_only_by_their_buttons_and_then_swept()
    {
        using var player = Player.Veteran();
        // The level is passed on the server in advance, so that it can be swept without playing a
        // show first.
        player.Server.Arrange(role => role.State<Career>().Pass(LevelId, stars: 1, score: 2000));
        OpenLevel(player).Tap("Tips/AddBtn").Wait(0.5f).Shot("mainline/activity-refill");
        // With the reply held back the purchase is still under way, and even then the loading
        // overlay must not be up.
        using (player.HoldReply("activityStencilC/buyCount"))
            Assert.False(player.Tap("FreeBuyBtn").Wait(1).Read(() => LoadingOverlay.Instance.SceneObject.ActiveSelf));
        player.WaitForText("Plays left today: 6");
        // The plays go from 6 to 7, so the double tap bought one play and not two. MoreBtn then
        // adds ten, from 7 to 17.
        player
            .Tap("Tips/AddBtn")
            .Wait(0.5f)
            .Shot("mainline/activity-buy")
            .DoubleTap("OnceBtn")
            .WaitForText("Plays left today: 7");
        player.Tap("Tips/AddBtn").Tap("MoreBtn").WaitForText("Plays left today: 17");
        player.Tap("Tips/AddBtn").Do(() => PopupManager.CloseAllWindow()).Wait(1);
        // One request each for FreeBuyBtn, OnceBtn and MoreBtn. The second tap on OnceBtn and the
        // window closed without a choice add none.
        Assert.Equal(3, player.Server.Requests.Count("activityStencilC/buyCount"));

        OpenLevel(player)
            .Tap("PlayTimesBtn")
            .WaitFor("CapsuleBattleSweepWindow")
            .AcceptLevelUps()
            .Shot("mainline/activity-sweep");
        // Reaching the tenth entry shows that the sweep listed at least ten plays.
        player.ScrollTo("Scroll View", "Play10/Title/Text2");
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_dropped_challenge_leaves_the_way_back()
    {
        using var player = Player.Veteran();
        // Two in a row are dropped, so that a single repeat of the request would not rescue the
        // show.
        player.Server.Faults.Next(Fault.Drop, "activityStencilC/challenge", times: 2);

        OpenLevel(player).Perform(cards: 1).Wait(2).Tap("BackBtn").WaitUntilGone("CapsuleBattleView");
    }

    [Fact]
    public void A_challenge_answered_without_success_plays_a_lost_show_and_still_books_the_play_and_the_items()
    {
        using var player = Player.Veteran();
        OpenLevel(player);
        var activity = player.Read(() => GlobalData.CapsuleLevelModel.GetLevelInfo(LevelId)!.ActivityId);
        // The first item stands in the reply's awards and in its UserItem list, the second in the
        // awards alone. That shows which of the two numbers the client books.
        var (held, dropped) = (10001, 10002);
        var before = player.Read(() => GlobalData.PropModel.GetUserProp(dropped).Num);
        // The array is a counter shared with the listener: Read hands out the reference, so
        // overs[0] goes on counting after this call. It must be registered before the challenge to
        // hear its end.
        var overs = player.Read(() =>
        {
            var heard = new int[1];
            EventDispatcher.AddEventListener(EventConst.CapsuleBattleOver, () => heard[0]++);
            return heard;
        });
        var reply = new ChallengeActivityLevelRes
        {
            Ret = 0,
            GameResult = new GameResultPB { Cap = 1485, Awards = { Award.Item(held, 5), Award.Item(dropped, 2) } },
            UserItem =
            {
                new UserItemPB { ItemId = held, Num = 77 },
            },
            UserActivityLevelInfo = new UserActivityLevelInfoPB
            {
                ActivityId = activity,
                LevelId = LevelId,
                Count = 2,
            },
        };
        player.Server.Faults.Next(Fault.Answer(reply), "activityStencilC/challenge");

        player.Tap("StartWorkBtn").HearTheFans();
        Assert.Equal(1080, player.Read("TabScrollView/Viewport", (LayoutBox box) => box.Width));
        player.PickCards(1).Tap("BgTop/OkBtn").WaitFor("GotoCardCollention").Shot("mainline/activity-lost");
        // The bar runs to the answer's score; the defeat, which has no result of its own, shows none.
        Assert.Equal("1485/3000", player.Text("PowerBar/Text"));
        Assert.Equal("0", player.Text("Bg/StarAndGrade/Text/Text"));

        // The first item becomes 77, the total in UserItem, and not 77 plus its award of 5. The
        // second has no total, so its award of 2 is added to what was held. The event is heard
        // once, and a Count of 2 in the reply reads back as a CurPlayNum of 1.
        Assert.Equal(
            (77, before + 2, 1, 1),
            player.Read(() =>
                (
                    GlobalData.PropModel.GetUserProp(held).Num,
                    GlobalData.PropModel.GetUserProp(dropped).Num,
                    overs[0],
                    GlobalData.CapsuleLevelModel.GetLevelInfo(LevelId)!.CurPlayNum
                )
            )
        );
        Assert.StartsWith("1485/", player.Text("PowerBar/Text"));
    }

    [Fact]
    public void A_win_is_credited_when_the_player_has_gone_back_before_the_reply()
    {
        using var player = Player.Veteran();

        // The reply is held until the battle screen is gone, so the award must be booked without
        // that screen.
        OpenLevel(player).PerformAndLeave("activityStencilC/challenge").AssertHoldingsMatchServer();

        Assert.Equal("Plays left today: 2", OpenLevel(player).Text("Tips/Text"));
    }

    /// <summary>From the capsule event's screen, which the main screen's button opens first.</summary>
    private static Player OpenLevel(Player player)
    {
        // Lets the helper be called again after a level, when the event's screen is already in
        // front; only from the main screen is its button needed.
        if (!player.Sees("CopyList/1/OnClick"))
            player.Tap("ActivityCapsuleTemplateBtn").WaitFor("CopyList/1").Wait(1);
        return player.Tap("CopyList/1/OnClick").WaitFor("CapsuleBattleIntroductionPopup").Wait(1);
    }
}
