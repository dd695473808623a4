/*
 * Holds the client's constants and formulas against the server's rule tables, so that a number
 * changed on one side alone fails a test. The first test compares named constants pair by pair.
 * The others check how far a card can grow, by grade on both sides and for a client card with no
 * data.
 */
using Encore.Game.Modules.Activity.MonthCard;
using Encore.Game.Modules.Card.Detail;
using Encore.Game.Modules.Mainline.Battle.Results;
using Encore.Game.Modules.Mainline.Introduction;
using Encore.Game.Modules.MainScreen.Friends;
using Encore.Game.Modules.Supporter.Activity;
using Encore.Game.Modules.Visit.Windows;
using Encore.Server.Card;
using Encore.Server.Event;
using Encore.Server.Mainline;
using Encore.Server.MainScreen;
using Encore.Server.Mission;
using Encore.Server.Shop;
using Encore.Server.Supporter;
using Encore.Server.Visit;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules;

/// <summary>The numbers that the client reckons with itself are those by which the sample server plays.</summary>
public sealed class SharedRulesTests : DataTest
{
    /// <summary>
    /// Single numbers are wrapped in arrays so that they share one comparison with the milestone
    /// list. FirstUnpaidGift is the first gift past the paid ones, hence the minus one: a first
    /// unpaid gift of 4 would mean 3 paid. LevelPopup.SweepStars stands against both the main line
    /// and the visit rules, so those two must agree with each other as well.
    /// </summary>
    [Fact]
    public void The_client_reckons_with_the_numbers_that_the_server_plays_by()
    {
        (string Rule, int[] Client, int[] Server)[] rules =
        [
            ("task milestones", MissionModel.TaskMilestones, MissionCatalogue.TaskMilestones),
            ("never renewed", [ShopModel.NeverRenewed], [Goods.NeverRenewed]),
            ("month card days", [ActivityMonthCardView.Days], [Goods.MonthCardDays]),
            ("paid energy gifts", [FriendsMainController.FirstUnpaidGift - 1], [MainRules.Current.PaidEnergyGifts]),
            ("levels per star", [CardDetailView.LevelsPerStar], [CardTables.Current.LevelsPerStar]),
            ("last priced change", [SupporterActivityModel.LastPricedChange], [EncourageActRules.LastPricedChange]),
            ("top player level", [ExperienceBar.TopLevel], [ClubRules.Experience.Top]),
            ("main line sweep stars", [LevelPopup.SweepStars], [MainlineRules.Current.SweepStars]),
            ("main line sweeps", [BattleIntroductionPopup.MostSweeps], [MainlineRules.Current.MostSweeps]),
            ("visit sweep stars", [LevelPopup.SweepStars], [VisitRules.Current.SweepStars]),
            ("visit sweeps", [VisitBattleIntroductionPopup.MaxTime], [VisitRules.Current.MostSweeps]),
            ("event sweeps", [CapsuleBattleIntroductionPopup.MostSweeps], [EventRules.Current.MostSweeps]),
        ];
        // SequenceEqual asks for the same values in the same order and length. The rule's name is
        // the failure message, and Assert.All goes on to report further mismatches.
        Assert.All(rules, rule => Assert.True(rule.Client.SequenceEqual(rule.Server), rule.Rule));
    }

    /// <summary>
    /// The three limits fall together from grade to grade: 100, 80 and 60 levels, 5, 4 and 3 stars,
    /// and 3, 2 and 1 evolutions.
    /// </summary>
    [Theory]
    [InlineData(CreditPB.Ssr, 100, 5, 3)]
    [InlineData(CreditPB.Sr, 80, 4, 2)]
    [InlineData(CreditPB.R, 60, 3, 1)]
    public void A_card_grows_as_far_as_its_grade_allows_on_both_sides(
        CreditPB credit,
        int level,
        int star,
        int evolutions
    )
    {
        // Only the grade is filled in, so the client must derive its limits from Credit and
        // nothing else on the card.
        var card = new CardVo();
        card.InitData(new CardPB { Credit = credit });

        Assert.Equal((level, star, evolutions), (card.MaxLevel, card.MaxStar, card.GetMaxEvoTimes()));
        // The server side looks up its limits by the same grade and must meet the same expected
        // numbers, not merely match the client.
        var grade = Rarity.Of(credit);
        Assert.Equal((level, star, evolutions), (grade.Experience.Top, grade.TopStar, grade.Evolutions));
    }

    /// <summary>
    /// Before InitData a card has no levels or stars to gain, yet GetMaxEvoTimes answers 1, the
    /// figure of the R grade above.
    /// </summary>
    [Fact]
    public void A_card_without_a_definition_grows_as_the_lowest_grade_evolves() =>
        Assert.Equal((0, 0, 1), (new CardVo().MaxLevel, new CardVo().MaxStar, new CardVo().GetMaxEvoTimes()));
}
