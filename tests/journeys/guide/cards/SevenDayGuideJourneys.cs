/*
 * Leads a role through the guided claim of the first sign-in day and on to the main line,
 * comparing the holdings before and after. AtSignInStage sets the role up on the server, and
 * SignedDays and Holdings read back what the claim did there. One journey goes smoothly, with a
 * restart before the claim; the other loses its first requests and has to come back. Both must end
 * one signed day, 50 gems and 5 small experience items further on.
 */
using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.Guide.Cards;

public sealed class SevenDayGuideJourneys
{
    private const string Guide = "ActivitySevenSigninGuideView";
    private const string ActivityEntrance = "MainPanel/ActivityBar";
    private const string Day = "ActivitySevenSigninView/Bg/SevenDaysAward/1";
    private const string Claim = "activityC/gainSevenDayAward";

    /// <summary>
    /// The guide's copy of the day comes first and the activity's own second, as AssertLiesOver
    /// expects.
    /// </summary>
    private static readonly (string, string) FirstDay = (
        $"{Guide}/Bg/SevenDaysAward/1",
        "ActivitySevenSigninView(Clone)/Bg/SevenDaysAward/1"
    );

    [Fact]
    public void The_sign_in_guide_claims_the_first_day_shows_its_awards_and_goes_on_to_the_main_line()
    {
        using var player = AtSignInStage();
        // Kept from before the claim, so that the end compares gains and does not depend on what a
        // newcomer starts with.
        var (gems, exp) = Holdings(player);

        player.FollowGuide(ActivityEntrance).AssertLiesOver(FirstDay);
        // The restart comes before the day is claimed, so the guide has to begin again at the same
        // entrance and lie as exactly over the day.
        player.Restart().FollowGuide(ActivityEntrance).WaitFor($"{Guide}/Bg/SevenDaysAward/1").Wait(0.5f);
        player.AssertLiesOver(FirstDay).Shot("guide/cards/sign-in first day");
        AssertHandRestsOnTheFirstDay(player);
        // The day is claimed by a tap anywhere on it, its claim button too.
        player.FollowGuide(Day).WaitFor($"{Guide}/Award/GetAward/Awards/1").Wait(0.5f);
        player.Shot("guide/cards/sign-in awards");
        Assert.Equal(
            ("50", "5"),
            (player.Text($"{Guide}/Award/GetAward/Awards/0/Num"), player.Text($"{Guide}/Award/GetAward/Awards/1/Num"))
        );
        player.Tap($"{Guide}/Award");
        player.WaitFor($"{Guide}/GoToMainLine/Bg/Button").Wait(0.5f).Shot("guide/cards/sign-in go on");
        // The way on is the guide's own button, and its hand rests with the fingertip on it.
        Assert.True(
            player.Read(() =>
                GuideSight.Fingertips() is [var tip]
                && Sight.AreaOf(Target.Shown($"{Guide}/GoToMainLine/Bg/Button")[0]).Contains(tip)
            ),
            "The hand points beside the way on to the main line."
        );
        player.Tap($"{Guide}/GoToMainLine/Bg/Button").Wait(1);

        Assert.True(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_MAIN_LINE)));
        Assert.Equal(1, SignedDays(player));
        // The same 50 and 5 that the awards panel showed must have reached the server's role.
        Assert.Equal((gems + 50, exp + 5), Holdings(player));
        Assert.Equal(GuideStage.MainLine1_4Level_1_5Level_Stage, player.Read(() => GuideManager.CurStage()));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Lets the guide run to its end although the claim went unanswered. The stage must then stay
    /// put, and a second visit must finish it with a single payment.
    /// </summary>
    [Fact]
    public void A_dropped_first_claim_brings_the_guide_back_whose_second_claim_moves_on_without_paying_twice()
    {
        using var player = AtSignInStage();
        var (gems, exp) = Holdings(player);

        // The first two claim requests meet the fault. The total of three at the end therefore
        // leaves just one that did not.
        player.Server.Faults.Next(Fault.Drop, Claim, times: 2);
        player.FollowGuide(ActivityEntrance).FollowGuide(Day).Wait(2).Tap($"{Guide}/Award", 30);
        player.Tap($"{Guide}/GoToMainLine/Bg/Button").Wait(1);
        // The guide's panels were tapped through to the main line, but without an answered claim
        // the stage is still the sign-in's.
        Assert.Equal(GuideStage.SevenDaySigninActivityStage, player.Read(() => GuideManager.CurStage()));

        player.Tap("BackLayer/BackBtn").FollowGuide(ActivityEntrance).FollowGuide(Day);
        player.Wait(0.5f).Tap($"{Guide}/Award").Wait(0.5f).Tap($"{Guide}/GoToMainLine/Bg/Button").Wait(1);

        Assert.Equal(GuideStage.MainLine1_4Level_1_5Level_Stage, player.Read(() => GuideManager.CurStage()));
        Assert.Equal(3, player.Server.Requests.Count(Claim));
        // One signed day and one award's worth of gains after three requests: the repeated claims
        // were not paid again.
        Assert.Equal((1, gems + 50, exp + 5), (SignedDays(player), Holdings(player).Gems, Holdings(player).Exp));
        player.Restart().AssertHoldingsMatchServer();
    }

    /// <summary>A role that has passed "1-3", holds its first card and has not signed in.</summary>
    private static Player AtSignInStage()
    {
        var player = Player.Newcomer();
        player.Server.Arrange(role =>
        {
            role.Grant(Award.Card(Collection.FirstCard));
            role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = 90;
            // Cleared first, so that the passed levels are just those which the next call adds.
            role.State<Career>().Passed.Clear();
            role.State<Career>().PassUpTo(104);
        });
        return player.Restart();
    }

    /// <summary>Through its whole bob the hand stays on the first day, and never reaches the day below.</summary>
    private static void AssertHandRestsOnTheFirstDay(Player player)
    {
        // Six looks 0.2 s apart, from 0 to 1 s, cover the movement of the hand.
        for (var moment = 0; moment < 6; moment++)
        {
            var (onFirstDay, onFourthDay) = player.Read(() =>
            {
                var hand = Target.Shown($"{Guide}/Bg/SevenDaysAward/1/Hand")[0].WorldRect;
                var days = Target.Shown("ActivitySevenSigninView/Bg/SevenDaysAward")[0];
                // The two tests differ in strictness: the hand's centre has to lie within day 1,
                // while the slightest overlap of its whole rectangle with day 4 counts as reaching
                // it.
                return (days.Find("1").WorldRect.Contains(hand.Center), days.Find("4").WorldRect.Overlaps(hand));
            });
            Assert.True(onFirstDay && !onFourthDay, $"At {moment * 0.2f} s the hand is off the first day.");
            player.Wait(0.2f);
        }
    }

    private static int SignedDays(Player player) =>
        player.Server.Read(role => role.State<WelfareRecord>().SignIns[Welfare.SevenDay].SignDay);

    /// <summary>
    /// Gems come from the purse, but experience is counted as an item, so the two are read together
    /// in one visit to the server.
    /// </summary>
    private static (int Gems, long Exp) Holdings(Player player) =>
        player.Server.Read(role => (role.Purse.Gems, role.Count(ResourcePB.Item, WorldItems.SmallExp)));
}
