/*
 * Checks what a role has at the start and what the tutorial's steps pay, on three kinds of server.
 * GuideTests runs with the tutorial on and sends its steps one by one, while the other two classes
 * start a role past it, as an ordinary player or as a veteran. Both of these hand a new player to
 * PastTutorial.Check, which compares the stored steps, the cards and the download award.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Guide;

namespace Encore.Tests.Server;

public sealed class GuideTests() : ServerTest(tutorial: true)
{
    private const string Guide = "userC/guide";

    [Fact]
    public void A_new_role_starts_at_the_tutorials_beginning_with_three_cards_and_the_download_award_to_come()
    {
        var player = NewPlayer();

        var login = player.Snapshot();
        Assert.Empty(login.UserGuide);
        Assert.Equal(0, login.UserExtraInfo.DownloadReceive);
        Assert.Equal((60_000, 600), (login.UserMoney.Gold, login.UserMoney.Gem));
        Assert.Equal([2201, 3201, 4201], CardsOf(player));
    }

    [Fact]
    public void The_first_step_past_the_first_stories_gives_the_first_card_once_and_no_other_step_pays()
    {
        var player = NewPlayer();
        // Reports a step and returns the answer, whose Award holds only what this one step has
        // paid.
        GuideRes Reach(int step, GuideTypePB type = GuideTypePB.MainGuide) =>
            player.Send<GuideRes>(Guide, new GuideReq { GuideType = type, GuideId = step });

        Assert.Empty(Reach(30).Award);
        // The same number 90 pays nothing under the other guide type, and must not use up the card
        // due later.
        Assert.Empty(Reach(90, GuideTypePB.MainGuideRecord).Award);
        // The card depends on these three stories as well as on the step; the next test sends the
        // same step without them.
        foreach (var story in new[] { 101, 102, 103 })
            player.Send<ChallengeRes>("careerC/challenge", new ChallengeReq { LevelId = story });

        var first = Reach(90);
        Assert.Equal([Award.Card(1101)], first.Award);
        Assert.Equal(90, first.UserGuide.GuideId);
        // The step repeated, an earlier one and a later one: none of them may pay again.
        foreach (var again in new[] { 90, 60, 100 })
            Assert.Empty(Reach(again).Award);
        // Reporting 60 after 100 is answered with 100, so progress keeps the furthest step.
        Assert.Equal(100, Reach(60).UserGuide.GuideId);
        Assert.Equal([1101, 2201, 3201, 4201], CardsOf(player));
        // The list of cards would not show a second gift of the same card, but the number of
        // copies does.
        Assert.Equal(1, Server.Read(role => role.Collection.Owned(1101).Copies));
    }

    [Fact]
    public void A_step_past_the_first_stories_before_they_are_read_gives_no_card()
    {
        var player = NewPlayer();

        var early = player.Send<GuideRes>(Guide, new GuideReq { GuideType = GuideTypePB.MainGuide, GuideId = 90 });

        Assert.Empty(early.Award);
        Assert.Equal([2201, 3201, 4201], CardsOf(player));
    }

    [Fact]
    public void The_user_rules_name_the_first_card_and_then_the_first_days_sign_in_awards()
    {
        var player = NewPlayer();
        var signIn = player
            .Send<ActivityRuleRes>("activityC/activityRules")
            .ActivityOptionalAwardRules.First(rule =>
                rule is { ActivityId: 1, Id: 1, OptionalActivityType: OptionalActivityTypePB.OptionalSevenDaySig }
            );

        var rule = Assert.Single(player.Send<UserRuleRes>("userC/UserRule").GuideRules);

        Assert.Equal(GuideTypePB.MainGuide, rule.GuideType);
        // The expected awards are taken from the sign-in rule that the server itself sends, so the
        // test still holds when the content of the first day changes.
        Assert.Equal([Award.Card(1101), .. signIn.FixedAward], rule.Awards);
    }

    /// <summary>
    /// Sorted, because the tests compare whole lists and should not depend on the server's order.
    /// </summary>
    internal static int[] CardsOf(Caller player) =>
        [.. player.Send<MyCardRes>("cardC/myCard").UserCards.Select(card => card.CardId).Order()];
}

public sealed class PastTutorialGuideTests() : ServerTest
{
    [Fact]
    public void A_new_role_past_the_tutorial_has_its_steps_its_four_cards_and_the_download_award_taken() =>
        PastTutorial.Check(NewPlayer());
}

public sealed class VeteranGuideTests() : ServerTest(veteran: true)
{
    [Fact]
    public void A_veteran_is_past_every_tutorial() => PastTutorial.Check(NewPlayer(), veteran: true);
}

internal static class PastTutorial
{
    public static void Check(Caller player, bool veteran = false)
    {
        var login = player.Snapshot();

        // The pairs are sorted by guide type and then by step, so the expected list has to follow
        // the order of the enum's values.
        Assert.Equal(
            [
                (GuideTypePB.MainGuide, GuideProgress.MainGuideOver),
                (GuideTypePB.EncourageActGuide, GuideProgress.SupporterActsShown),
                (GuideTypePB.CardMemoriesGuide, GuideProgress.CardMemoriesShown),
            ],
            login.UserGuide.Select(record => (record.GuideType, record.GuideId)).Order()
        );
        Assert.Equal(1, login.UserExtraInfo.DownloadReceive);
        // A veteran owns other cards too, so only the presence of the first card is checked.
        if (!veteran)
            Assert.Equal([1101, 2201, 3201, 4201], GuideTests.CardsOf(player));
        else
            Assert.Contains(1101, GuideTests.CardsOf(player));
        // An early step reported late must neither pay nor set the progress back.
        var late = player.Send<GuideRes>("userC/guide", new GuideReq { GuideId = GuideProgress.FirstStoriesRead });
        Assert.Empty(late.Award);
        Assert.Equal(GuideProgress.MainGuideOver, late.UserGuide.GuideId);
    }
}
