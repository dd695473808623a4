using System.Text;
using Encore.Game.Modules.Mainline.Introduction;
using Encore.Game.Modules.MainScreen.Friends;
using Encore.Server.Card;
using Encore.Server.Event;
using Encore.Server.Mainline;
using Encore.Server.MainScreen;
using Encore.Server.Mission;
using Encore.Server.Shop;
using Encore.Server.Supporter;
using Encore.Server.Visit;

namespace Encore.Tests.Game.Login.Data;

public sealed class ClientRulesTests : DataTest
{
    private readonly TempFolder _folder = new();
    private readonly string _packaged = Folders.Packaged;

    public override void Dispose()
    {
        Folders.Packaged = _packaged;
        base.Dispose();
        _folder.Dispose();
    }

    /// <summary>Each rule as the client had it in its code, as it reads it now, and as the server reads it.</summary>
    [Fact]
    public void The_client_reads_the_numbers_that_the_server_plays_by()
    {
        (string Rule, int[] Before, int[] Client, int[] Server)[] rules =
        [
            ("task milestones", [20, 40, 60, 80, 100], MissionModel.TaskMilestones, MissionCatalogue.TaskMilestones),
            ("never renewed", [9999], [ShopModel.NeverRenewed], [Goods.NeverRenewed]),
            ("month card days", [30], [ShopModel.MonthCardDays], [Goods.MonthCardDays]),
            (
                "paid energy gifts, the 20th of a day being the first unpaid",
                [19],
                [ClientRules.Read<FriendsMainController.Rules>("main").PaidEnergyGifts],
                [MainRules.Current.PaidEnergyGifts]
            ),
            ("levels per star", [20], [CardGrades.Current.LevelsPerStar], [CardTables.Current.LevelsPerStar]),
            (
                "last priced change",
                [16],
                [SupporterRules.Current.LastPricedChange],
                [EncourageActRules.LastPricedChange]
            ),
            ("top player level", [100], [SupporterRules.Current.Experience.Top], [ClubRules.Experience.Top]),
            ("main line sweep stars", [2], [SweepRules.Mainline.SweepStars], [MainlineRules.Current.SweepStars]),
            ("main line sweeps", [5], [SweepRules.Mainline.MostSweeps], [MainlineRules.Current.MostSweeps]),
            ("visit sweep stars", [2], [SweepRules.Visit.SweepStars], [VisitRules.Current.SweepStars]),
            ("visit sweeps", [5], [SweepRules.Visit.MostSweeps], [VisitRules.Current.MostSweeps]),
            (
                "event sweeps",
                [10],
                [ClientRules.Read<CapsuleBattleIntroductionPopup.Rules>("event").MostSweeps],
                [EventRules.Current.MostSweeps]
            ),
        ];
        Assert.All(rules, rule =>
        {
            Assert.Equal(rule.Before, rule.Client);
            Assert.Equal(rule.Before, rule.Server);
        });
    }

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
        var card = new CardVo();
        card.InitData(new CardPB { Credit = credit });

        Assert.Equal((level, star, evolutions), (card.MaxLevel, card.MaxStar, card.GetMaxEvoTimes()));
        var grade = Rarity.Of(credit);
        Assert.Equal((level, star, evolutions), (grade.Experience.Top, grade.TopStar, grade.Evolutions));
    }

    [Fact]
    public void A_card_without_a_definition_grows_as_the_lowest_grade_evolves() =>
        Assert.Equal((0, 0, 1), (new CardVo().MaxLevel, new CardVo().MaxStar, new CardVo().GetMaxEvoTimes()));

    [Theory]
    [InlineData("""{ "neverRenewed": 7, "monthCardDays": 30, "moneyGoods": [{ "id": 6001 }], "gemPacks": {} }""", 7)]
    [InlineData("""{ "neverRenewd": 9999, "monthCardDays": 30 }""", null)]
    [InlineData("""{ "neverRenewed": "never", "monthCardDays": 30 }""", null)]
    [InlineData("""[]""", null)]
    [InlineData("", null)]
    public void A_rules_file_is_read_for_the_client_part_or_refused(string json, int? neverRenewed)
    {
        Directory.CreateDirectory(_folder.File("Rules"));
        File.WriteAllText(_folder.File("Rules/shop.json"), json, Encoding.UTF8);
        Folders.Packaged = _folder.Path;

        if (neverRenewed is { } days)
            Assert.Equal(days, ClientRules.Read<ShopModel.Rules>("shop").NeverRenewed);
        else
            Assert.Throws<InvalidDataException>(() => ClientRules.Read<ShopModel.Rules>("shop"));
    }
}
