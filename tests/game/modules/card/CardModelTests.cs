/*
 * Checks how cards derive their stats, experience, red points, names and order from the server's
 * rules. The constructor loads items, card definitions and growth rules into the shared models
 * before each test. A test then sends a card through the same update a server reply would use, by
 * way of Own, and reads the resulting card object. The expected numbers follow from the small rule
 * tables in the constructor and from the rates in Define, so a change there shifts several tests
 * at once.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Card;

public class CardModelTests : DataTest
{
    private const int Ssr = 2001;
    private const int Sr = 2101;
    private const int Material = 1201;
    private const int Crystal = 10002;

    private static CardModel Cards => GlobalData.CardModel;

    /// <summary>
    /// xUnit builds the class anew for each test, so this runs every time. Sr + 1 is a second card
    /// of the same grade, which lets the order tests compare stars, levels and fragments without a
    /// difference in grade.
    /// </summary>
    public CardModelTests()
    {
        GlobalData.PropModel.InitPropBase(
            new()
            {
                Items =
                {
                    new ItemPB { ItemId = Material },
                    new ItemPB { ItemId = Crystal },
                },
            }
        );
        Cards.InitBaseData(
            new() { Cards = { Define(Ssr, CreditPB.Ssr), Define(Sr, CreditPB.Sr), Define(Sr + 1, CreditPB.Sr) } }
        );
        // The level rows carry no level number, so a row's place in the list stands for its level.
        // Exp is the running total at which the level ends: 100, 400, 900 and so on.
        Cards.InitBaseRule(
            new()
            {
                CardLevelRules =
                {
                    Enumerable
                        .Range(0, 11)
                        .Select(level => new CardLevelRulePB
                        {
                            Exp = 100 * (level + 1) * (level + 1),
                            Power = 10 * level,
                        }),
                },
                CardStarRules =
                {
                    new CardStarRulePB { MaxLevel = 5 },
                    new CardStarRulePB
                    {
                        Star = StarPB.Star1,
                        MaxLevel = 10,
                        Power = 100,
                    },
                },
                CardStarUpRules =
                {
                    new CardStarUpRulePB
                    {
                        // The star named here is the one being reached: a card at star 0 pays
                        // these three materials to get to Star1. No row leads beyond Star1.
                        CardId = Ssr,
                        Star = StarPB.Star1,
                        Consume = { [Material] = 3 },
                    },
                },
                CardEvoRules =
                {
                    new CardEvoRulePB { Player = PlayerPB.Brisko, Power = 5000 },
                    new CardEvoRulePB
                    {
                        Player = PlayerPB.Brisko,
                        Evo = EvolutionPB.Evo1,
                        Power = 1000,
                        StarNeed = StarPB.Star1,
                        UseCardNum = 2,
                        Consume = { [Crystal] = 30 },
                    },
                },
                CardResolveRules =
                {
                    new CardResolveRulePB { Player = PlayerPB.Brisko, EvoResolve = { [Crystal] = 10 } },
                },
            }
        );
    }

    /// <summary>
    /// Power adds up over level, star and evolution, so the last row has 10 + 100 + 1000 = 1110,
    /// while the 5000 of the unevolved row is not counted. Singing is 50 + 1110 * 0.1 = 161,
    /// composing is 277.5 rounded up to 278. The precision matters: 10 * 0.1f is exactly 1 in
    /// float, but slightly more than 1 in double, where rounding up would give 52 instead of 51.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 50, 0, 0)]
    [InlineData(1, 0, 0, 51, 3, 10)]
    [InlineData(1, 1, 0, 61, 28, 110)]
    [InlineData(1, 1, 1, 161, 278, 1110)]
    public void Each_kind_of_growth_is_rounded_up_in_single_precision(
        int level,
        int star,
        int evolution,
        int singing,
        int composing,
        int charm
    )
    {
        var card = Own(
            new()
            {
                CardId = Ssr,
                Level = level,
                Star = (StarPB)star,
                Evolution = (EvolutionPB)evolution,
            }
        );

        Assert.Equal((singing, composing, charm), (card.Singing, card.Original, card.Glamour));
    }

    /// <summary>
    /// At level 2 the card has passed 400 and the level ends at 900, so a total of 480 shows as 80
    /// of 500. Level 0 has nothing before it and shows the total as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30, 100)]
    [InlineData(2, 480, 80, 500)]
    public void Experience_is_shown_within_the_level(int level, int total, int within, int span)
    {
        var card = Own(
            new()
            {
                CardId = Ssr,
                Level = level,
                Exp = total,
            }
        );

        Assert.Equal((within, span), (card.CurrentLevelExp, card.NeedExp));
    }

    /// <summary>
    /// Star 0 caps the level at 5, so level 5 with three materials is ready, and one level or one
    /// material less is not. The last row is at the cap of star 1 with materials in hand, but has
    /// no further star to reach.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3, true)]
    [InlineData(4, 0, 3, false)]
    [InlineData(5, 0, 2, false)]
    [InlineData(10, 1, 3, false)]
    public void A_star_needs_the_level_cap_and_the_materials(int level, int star, int materials, bool redPoint)
    {
        Hold(Material, materials);

        Assert.Equal(
            redPoint,
            Own(
                new()
                {
                    CardId = Ssr,
                    Level = level,
                    Star = (StarPB)star,
                }
            ).ShowUpgradeStarRedpoint
        );
    }

    /// <summary>
    /// One copy is the card itself and the others are spare, each worth 10 crystals towards the 30
    /// needed, with two at most counted. Four copies and 10 crystals make 20 + 10 = 30 and pass,
    /// while nine copies and 9 crystals make only 29. Without star 1 even the full 30 crystals do
    /// not help.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30, true)]
    [InlineData(0, 1, 30, false)]
    [InlineData(1, 2, 19, false)]
    [InlineData(1, 4, 10, true)]
    [InlineData(1, 9, 9, false)]
    public void Up_to_two_spare_copies_stand_in_for_crystals(int star, int copies, int crystals, bool redPoint)
    {
        Hold(Crystal, crystals);

        Assert.Equal(
            redPoint,
            Own(
                new()
                {
                    CardId = Ssr,
                    Star = (StarPB)star,
                    Num = copies,
                }
            ).ShowEvolutionRedPoint
        );
    }

    /// <summary>
    /// A lead outside the enum gives an empty name but keeps the dot, whereas None is a defined
    /// value and is written out.
    /// </summary>
    [Theory]
    [InlineData(PlayerPB.Vardel, "Vardel·First Snow")]
    [InlineData(PlayerPB.None, "None·First Snow")]
    [InlineData((PlayerPB)7, "·First Snow")]
    public void A_cards_full_name_joins_its_lead_and_title_with_a_bare_dot(PlayerPB lead, string expected) =>
        Assert.Equal(expected, CardVo.SpliceCardName("First Snow", lead));

    [Theory]
    [InlineData(PlayerPB.Vardel, 10001)]
    [InlineData(PlayerPB.Dromel, 10004)]
    [InlineData(PlayerPB.None, -1)]
    [InlineData((PlayerPB)5, -1)]
    public void Only_the_four_leads_have_an_evolution_item(PlayerPB lead, int item) =>
        Assert.Equal(item, ItemIds.EvolutionItemOf(lead));

    /// <summary>
    /// The order goes by grade, then star, then level: the Ssr card comes first without star or
    /// level, and Sr + 1 with its star stands before Sr at level 9. Once Sr gains the same star,
    /// its level moves it up to second place.
    /// </summary>
    [Fact]
    public void Updates_keep_the_cards_in_order_and_change_them_in_place()
    {
        var first = Own(
            new()
            {
                CardId = Sr,
                Level = 9,
                Num = 1,
            }
        );
        Own(
            new()
            {
                CardId = Sr + 1,
                Star = StarPB.Star1,
                Num = 1,
            }
        );
        Cards.UpdateUserCardsByIdAndNum(Ssr, 3);
        Assert.Equal([Ssr, Sr + 1, Sr], Cards.UserCardList.Select(card => card.CardId));

        Own(
            new()
            {
                CardId = Sr,
                Level = 9,
                Star = StarPB.Star1,
                Num = 1,
            }
        );

        // The list must reuse the existing card object, because holders of the earlier reference
        // would otherwise go on showing old values.
        Assert.Same(first, Cards.UserCardList[1]);
        // Of the three Ssr copies one is kept and two are spare. The Sr cards have one copy each
        // and so do not appear.
        Assert.Equal((Ssr, 2), Cards.ResolveCardList.Select(spare => (spare.CardId, spare.Num)).Single());
    }

    /// <summary>
    /// A set takes 10 fragments, as Define says. Only Sr + 1 is complete and goes first; after it
    /// the grade decides, so Ssr with one fragment stands before Sr with nine. The complete set
    /// also lights the red point, although the test gives the player no card.
    /// </summary>
    [Fact]
    public void Complete_sets_of_fragments_come_first()
    {
        Cards.CardPuzzleList = Fragments.Of(
            new()
            {
                UserPuzzles =
                {
                    new UserPuzzlePB { CardId = Sr, Num = 9 },
                    new UserPuzzlePB { CardId = Ssr, Num = 1 },
                    new UserPuzzlePB { CardId = Sr + 1, Num = 10 },
                },
            }
        );

        Assert.Equal([Sr + 1, Ssr, Sr], Cards.CardPuzzleList.Select(puzzle => puzzle.CardId));
        Assert.True(Cards.ShowRedPoint);
    }

    /// <summary>
    /// Sends the card as an update and returns the object the model keeps for it. The id has to be
    /// one defined in the constructor, and a second call with the same id changes that card instead
    /// of adding another.
    /// </summary>
    private UserCardVo Own(UserCardPB card)
    {
        Cards.UpdateUserCards(card);
        return Cards.GetUserCardById(card.CardId)!;
    }

    /// <summary>
    /// Only singing has a base value, so composing and charm show growth alone. The rates 0.1, 0.25
    /// and 1 belong to singing, composing and charm, in that order.
    /// </summary>
    private static CardPB Define(int id, CreditPB credit) =>
        new()
        {
            CardId = id,
            Credit = credit,
            Player = PlayerPB.Brisko,
            Puzzle = 10,
            Singing = 50,
            GrowthRateS = 0.1f,
            GrowthRateCh = 0.25f,
            GrowthRateC = 1,
        };
}
