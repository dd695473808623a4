/*
 * Follows the calendar's pointer from level to level through chapters 1 and 2. Reach puts a
 * newcomer at a saved step and next level, OpenGuidedCalendar opens the calendar, and the pointer
 * must lie over that level's tile. The level is then played, and the tests check where the guide
 * sends the player next: to another level, the phone, the draw, the cards, a lead or the diary.
 * Where a restart stands in between, the client has lost what it held, so the pointer can come
 * only from saved progress.
 */
using Encore.Server;
using Encore.Server.Card;

namespace Encore.Tests.Journeys.Guide.Mainline;

/// <summary>A client killed inside a stage of the main line comes back to the same pointer, read from what the server keeps.</summary>
public sealed class ResumeJourneys
{
    [Fact]
    public void Killed_among_the_first_stories_it_points_at_the_next_one()
    {
        using var player = Player.Newcomer();
        // A newcomer's pointer starts on 1-1, so the story played here is that one, and the
        // pointer after the restart must have moved on to 1-2.
        player.PlayPointedStory().Restart().OpenGuidedCalendar();

        Assert.Equal("Well done. The story goes on in 1-2.", player.Text("MainLineGuideView/BottomGuideView/Text"));
        player.AssertOverTile(GuideTaps.Level, "1-2");
    }

    [Fact]
    public void Killed_after_the_first_concert_it_points_at_1_5_and_then_sends_the_player_to_the_phone()
    {
        using var player = Player.Newcomer();
        // The next level joins chapter and level in one number: 105 is the tile 1-5, and 212
        // further down is 2-12.
        player.Reach(180, nextLevel: 105).OpenGuidedCalendar();
        player.AssertOverTile(GuideTaps.Level, "1-5");

        player.PlayPointedStory().WaitFor(GuideTaps.BackArrow);
        player.AssertLiesOver(GuideTaps.BackArrow, "BackLayer/BackBtn").Shot("guide/mainline/to-phone");
        Assert.Equal(GuideStage.PhoneSmsStage, player.Stage);

        player
            .Restart()
            .WaitUntilGone("SmsTipsWindow", 60)
            .WaitFor("MainPanelGuideView/StartPathBtnContainer/PhoneBtn");
    }

    [Fact]
    public void Killed_between_1_6_and_1_7_it_points_at_1_7_and_then_sends_the_player_to_the_draw()
    {
        using var player = Player.Newcomer();
        player.Reach(220, nextLevel: 106).OpenGuidedCalendar().Shot("guide/mainline/1-6");
        player.AssertOverTile(GuideTaps.Level, "1-6");

        player.PlayPointedStory().Restart().OpenGuidedCalendar().Shot("guide/mainline/1-7");
        player.AssertOverTile(GuideTaps.Level, "1-7");
        player.PlayPointedStory().WaitFor(GuideTaps.BackArrow).Shot("guide/mainline/to-draw");
        Assert.Equal(GuideStage.DrawCardStage, player.Stage);
    }

    [Fact]
    public void With_the_draw_and_the_first_date_done_ahead_1_7_passed_leaves_the_calendar_to_the_player_for_the_cards()
    {
        using var player = Player.Newcomer();
        // Step 310 is ahead of level 107: the draw and the date count as done while 1-7 is still
        // open, and the open level decides where the pointer lies.
        player.Reach(310, nextLevel: 107).OpenGuidedCalendar();
        player.AssertOverTile(GuideTaps.Level, "1-7");

        // Passed, 1-7 leads to the card guide, which the calendar has no step for: its guide covers nothing.
        player.PlayPointedStory().Wait(2);
        Assert.Equal(GuideStage.CardLevelUpStage, player.Stage);
        Assert.False(player.Sees("MainLineGuideView"));
        // The way back to the main screen leads through GamePlayView, so the back button is tapped
        // twice. Waiting for that view keeps the second tap from landing while the calendar is
        // still closing.
        player.Tap("BackLayer/BackBtn").WaitFor("GamePlayView").Wait(1).Tap("BackLayer/BackBtn");
        player.WaitFor("MainPanelGuideView/Buttons/CardBtn", 5);
    }

    [Fact]
    public void Killed_between_1_8_and_1_9_it_points_at_1_9_turned_and_then_sends_the_player_to_a_lead()
    {
        using var player = Player.Newcomer();
        player.Reach(310, nextLevel: 108);
        // Levelled cards put the card guide behind, and win the concert of 1-8.
        player.Server.Arrange(role =>
        {
            foreach (var card in role.Collection.Cards.Values)
                card.Exp = 5000;
        });
        // Arrange changes the role on the server only. The restart makes the client load the
        // levelled cards before the calendar opens.
        player.Restart().OpenGuidedCalendar().Shot("guide/mainline/1-8");
        player.AssertOverTile(GuideTaps.Level, "1-8");
        player.FollowLevel().PlayOpenedLevel();

        player.Restart().OpenGuidedCalendar().Shot("guide/mainline/1-9");
        player.AssertOverTile(GuideTaps.Level, "1-9");
        Assert.Equal(-90, player.Read(() => Target.Shown(GuideTaps.Level + "/Arrow")[0].Rotation));
        player.PlayPointedStory().WaitFor(GuideTaps.BackArrow).Shot("guide/mainline/to-lead");
        Assert.Equal(GuideStage.FavorabilityShowRoleStage, player.Stage);
    }

    [Fact]
    public void In_chapter_2_the_guide_only_records_the_level_opened_and_lets_every_touch_through()
    {
        using var player = Player.Newcomer();
        player
            .Reach(420, nextLevel: 205, downloaded: 1)
            .OpenGuidedCalendar("MainLineGuideView/Calendar/StatisticalOnClick");
        player.AssertOverTile("MainLineGuideView/Calendar/StatisticalOnClick", "2-5");
        // One control of the calendar that still takes a tap is enough to show that the guide does
        // not cover it.
        Assert.True(player.CanTap("Calendar2/NextChapterBtn") || player.CanTap("ChapterInfo/Dropdown"));

        player.FollowGuide(player.Cell("2-5"), "guide/mainline/chapter-2", hand: false).Wait(1);
        Assert.True(player.Sees("StoryModule") || player.Sees("BattleIntroductionPopup"));
        // The record may be saved after the level has opened, so it is polled, and a step beyond
        // 520 counts too.
        player.WaitUntil(() => GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuideRecord) >= 520);
    }

    [Fact]
    public void Chapter_2_passed_sends_the_player_to_the_love_diary()
    {
        using var player = Player.Newcomer();
        // Here the tile of 2-12 itself is named and tapped, not a pointer of the guide.
        player.Reach(660, nextLevel: 212, downloaded: 1).OpenGuidedCalendar("MainLineView/Calendar/'2-12'");
        player.Tap("MainLineView/Calendar/'2-12'").PlayOpenedLevel().WaitFor(GuideTaps.BackArrow, 10);

        player.Shot("guide/mainline/to-diary");
        Assert.Equal(
            "Chapter 2 is complete. Go back and write it in your love diary.",
            player.Text("MainLineGuideView/BottomGuideView/Text")
        );
        player.FollowBack().WaitFor("GamePlayView");
    }
}
