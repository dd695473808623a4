/*
 * Checks the affection model and its neighbours: the backdrop for the time of day, the dress-up
 * list's fallback picture, progress within a level, and the red point that calls the player to a
 * date. The constructor loads three affection levels and one backdrop, id 5, into the model that
 * GlobalData holds. Each test then feeds in user data and reads the outcome from the same shared
 * models. Rules go in before the user data that refers to them.
 */
using Encore.Game.Modules.Love.Reloading;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Love;

public class LoveModelTests : DataTest
{
    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    /// <summary>
    /// Exp is the running total at which a level ends: level 2 ends at 250 and level 3 at 450, so
    /// level 3 takes 200 to fill.
    /// </summary>
    public LoveModelTests() =>
        Affection.Init(
            new()
            {
                FavorabilityLevelRules =
                {
                    new[] { 100, 250, 450 }.Select(
                        (exp, i) => new FavorabilityLevelRulePB { Level = i + 1, Exp = exp }
                    ),
                },
                DressUpUnlockRules =
                {
                    new DressUpUnlockRulePB
                    {
                        // The field names don't match the hours: NoonImage is shown from 16:01
                        // through 19:00, and AfternoonImage at night.
                        ItemId = 5,
                        ItemType = DressUpTypePB.TypeBackground,
                        MornImage = "day",
                        NoonImage = "dusk",
                        AfternoonImage = "night",
                    },
                },
            }
        );

    /// <summary>
    /// Each period changes on the minute after the full hour and seconds are ignored, so 06:00:59
    /// is still night and 06:01 is day.
    /// </summary>
    [Theory]
    [InlineData("06:00:59", "night")]
    [InlineData("06:01", "day")]
    [InlineData("16:00:59", "day")]
    [InlineData("16:01", "dusk")]
    [InlineData("19:00", "dusk")]
    [InlineData("19:01", "night")]
    public void The_backdrop_follows_the_time_of_day(string time, string picture)
    {
        SetClock("2026-03-10 " + time);

        Assert.Equal(picture, Affection.GetBgImageName(5));
    }

    [Fact]
    public void The_dress_up_shows_the_first_backdrops_picture_for_one_that_it_does_not_list()
    {
        SetClock("2026-03-10 12:00");
        // The role wears 77, an id for which the constructor loaded no unlock rule.
        Affection.GetUserFavorabilityData([new() { Player = PlayerPB.Vardel, Apparel = { [1] = 77 } }]);
        Affection.CurrentRoleVo = Affection.GetUserFavorability(1);

        GlobalData.PropModel.InitPropBase(
            new()
            {
                Items =
                {
                    new ItemPB { ItemId = 5, Name = "Rooftop" },
                },
            }
        );
        var dressUp = new ReloadingModel();

        // Both ids give "day", the picture of backdrop 5 at noon: 77 falls back to it as the first
        // one listed. For the same reason 5 is marked as chosen although the role wears 77.
        Assert.Equal(("day", "day"), (dressUp.GetBgImagePath(77), dressUp.GetBgImagePath(5)));
        Assert.True(dressUp.GetData(5, ReloadingListState.Backgroud)!.IsPitchOn);
    }

    [Fact]
    public void Affection_is_shown_within_its_level_beside_the_leads_profile()
    {
        Affection.GetUserFavorabilityData([
            new()
            {
                Player = PlayerPB.Calvex,
                Level = 1,
                Exp = 80,
            },
        ]);
        // This object is fetched before the update and read after it, so the update has to change
        // it in place; replacing it would leave holders with old numbers.
        var calvex = Affection.GetUserFavorability(3)!;

        Affection.UpdateUserFavorability(
            new()
            {
                Player = PlayerPB.Calvex,
                Level = 3,
                Exp = 300,
            }
        );

        // A total of 300 at level 3 shows as 300 - 250 = 50 out of 450 - 250 = 200.
        Assert.Equal((50, 200, 250), (calvex.Exp, Affection.GetCurrentLevelExpNeed(3), Affection.GetLastExp()));
        Assert.Equal("Calvex", Affection.GetNpcInfo(PlayerPB.Calvex)?.Name);
    }

    /// <summary>
    /// The next gate calls once its condition is met, and an opened but unfinished one calls too
    /// (3, 2). Gate 3 wants 2 stars, while gate 4 goes by evolution: 5 stars without it give false,
    /// 0 stars with it give true. After four gates the photo still calls until a fifth entry is
    /// opened and finished; a date of two gates has no photo.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(3, 2, 0, 0, true)]
    [InlineData(2, 2, 1, 0, false)]
    [InlineData(2, 2, 2, 0, true)]
    [InlineData(3, 3, 5, 0, false)]
    [InlineData(3, 3, 0, 1, true)]
    [InlineData(4, 4, 5, 1, true)]
    [InlineData(5, 5, 5, 1, false)]
    [InlineData(2, 2, 5, 1, false, 2)]
    public void A_date_calls_when_a_gate_or_a_photo_is_waiting(
        int opened,
        int finished,
        int stars,
        int evolution,
        bool redPoint,
        int gateCount = 4
    )
    {
        var dates = GlobalData.AppointmentData;
        // Each gate carries Evo = 1, yet the first three are reached with evolution 0, so the
        // value has a say only at the fourth.
        var gates = Enumerable
            .Range(0, gateCount)
            .Select(i => new AppointmentGateRulePB
            {
                Gate = i + 1,
                Star = i,
                Evo = 1,
                Awards = { Award(ResourcePB.Element, i, 1) },
            });
        dates.GetAppointmentRules(
            new()
            {
                AppointmentRules =
                {
                    new AppointmentRulePB
                    {
                        Id = 2003,
                        ActiveCards = { 2001 },
                        GateInfos = { gates },
                    },
                },
            }
        );
        // Gates are listed by number from 1, so a count of 0 gives empty lists, a date on which
        // nothing has been opened.
        dates.UpdateUserAppointment(
            new()
            {
                AppointmentId = 2003,
                ActiveState = 1,
                ActiveGates = { Enumerable.Range(1, opened) },
                FinishGates = { Enumerable.Range(1, finished) },
            }
        );
        // ActiveCards of the date names 2001, which ties it to this card; the stars and evolution
        // set here are what the gates are measured against.
        GlobalData.CardModel.InitBaseData(new() { Cards = { new CardPB { CardId = 2001 } } });
        GlobalData.CardModel.UpdateUserCards(
            new UserCardPB
            {
                CardId = 2001,
                Star = (StarPB)stars,
                Evolution = (EvolutionPB)evolution,
            }
        );

        Assert.Equal(redPoint, GlobalData.CardModel.ShowLoveRedPoint);
    }
}
