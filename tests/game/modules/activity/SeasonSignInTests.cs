/*
 * Checks the season's seven-day sign-in: the counts on award rows, the names and icons of its
 * days, and the text for the time left. The Day helper builds a day from an id and its awards, in
 * order, and the order counts because the first award names the day. The time test runs the real
 * view and its named timer, which has to be removed by DestroyCountDown.
 */
using Encore.Game.Modules.Activity.Awards;
using Encore.Game.Modules.Activity.SevenDayTemplate;
using Encore.Game.Modules.Mission.Events;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Activity;

public sealed class SeasonSignInTests : DataTest
{
    private const int Season = 21;
    private const long Hour = 3_600_000;

    [Theory]
    [InlineData(ActivityAwardsItem.Path, 5, "x5")]
    [InlineData(ActivityAwardsItem.Path, 120, "x120")]
    [InlineData(StarActivityAwardWindow.ItemPath, 5, "x5")]
    [InlineData(StarActivityAwardWindow.ItemPath, 120, "x120")]
    public void Award_rows_count_with_an_x(string template, int count, string shown)
    {
        var row = ViewTemplates.Load(template).Clone(Stage);
        var reward = new RewardVo(Award(ResourcePB.Gem, 0, count));

        // The two templates carry different scripts, so the row itself tells which one to fill;
        // neither script is added here.
        if (row.TryGetComponent<ActivityAwardsItem>() is { } activityRow)
            activityRow.SetData(reward);
        else
            row.GetComponent<StarActivityAwardItem>().SetData(reward);

        Assert.Equal(shown, row.Find<Text>("Num").Value);
    }

    /// <summary>
    /// Two awards make a bag, and the second, gold, has no say in its look. With gold first there
    /// is neither icon nor name, though the day is still a bag.
    /// </summary>
    [Theory]
    [InlineData(ResourcePB.Gem, "Prop/GiftPack/tongyong2", "Gem Bag")]
    [InlineData(ResourcePB.Memories, "Prop/GiftPack/tongyong2", "Memories Bag")]
    [InlineData(ResourcePB.Power, "Prop/GiftPack/dati", "Energy Bag")]
    [InlineData(ResourcePB.Gold, "", "")]
    public void A_day_of_several_awards_is_a_bag_named_by_its_first(ResourcePB first, string icon, string name)
    {
        var day = Day(1, Award(first, 0, 30), Award(ResourcePB.Gold, 0, 500));

        Assert.Equal((true, icon, name), (day.IsGiftbag, day.IconPath, day.GiftbagName));
        Assert.Equal("", day.LastName);
    }

    [Fact]
    public void The_seventh_day_is_named_after_its_card_or_its_memories_bag()
    {
        // The card's name is looked up by id, so the card must be known to the shared model before
        // the day is asked for it.
        GlobalData.CardModel.InitBaseData(
            new CardRes
            {
                Cards =
                {
                    new CardPB { CardId = 2102, CardName = "Last Sparkler" },
                },
            }
        );

        Assert.Equal("Last Sparkler", Day(7, Award(ResourcePB.Card, 2102, 1)).LastName);
        // The last day's name also follows the first award alone: memories first gives the bag's
        // name, while memories in second place give none.
        Assert.Equal("Memories Bag", Day(7, Award(ResourcePB.Memories, 0, 30), Award(ResourcePB.Gem, 0, 5)).LastName);
        Assert.Equal("", Day(7, Award(ResourcePB.Gem, 0, 30), Award(ResourcePB.Memories, 0, 5)).LastName);
    }

    /// <summary>
    /// 39 * 24 * Hour / 10 is 3.9 days, cut down to 3. Under a day a clock runs; with less than a
    /// second left, or a past end, the text is 0:0:0 and no timer is started.
    /// </summary>
    [Theory]
    [InlineData(39 * 24 * Hour / 10, "3 days left", false)]
    [InlineData(20 * Hour, "20:00:00 left", true)]
    [InlineData(999, "0:0:0", false)]
    [InlineData(-5000, "0:0:0", false)]
    public void The_time_text_counts_whole_days_to_the_end_then_a_clock(long left, string shown, bool isRunning)
    {
        var view = ViewTemplates
            .Load(ActivitySevenSigninTemplatePanel.Path)
            .Clone(Stage)
            .AddComponent<ActivitySevenSigninTemplateView>();

        view.SetResidueDay(ClientTimer.Instance.GetCurrentTimeStamp() + left);

        Assert.Equal(shown, Hint(view));
        Assert.Equal(isRunning, ClientTimer.Instance.GetTimer(ActivitySevenSigninTemplateView.CountDownName) != null);
        if (!isRunning)
            return;
        // The extra 0.05 seconds carry the time just past one step, so the clock has gone down by
        // exactly one second.
        Seconds(1.05f);
        Assert.Equal("19:59:59 left", Hint(view));
        view.DestroyCountDown();
        Assert.Null(ClientTimer.Instance.GetTimer(ActivitySevenSigninTemplateView.CountDownName));
    }

    private static string Hint(View view) => view.Find<Text>("Bg/Hint1").Value;

    /// <summary>
    /// The season's number is given twice, in the rule and beside it, so the day's rule belongs to
    /// the season it is shown for.
    /// </summary>
    private static SevenSigninTemplateAwardVo Day(int id, params AwardPB[] awards) =>
        new(
            new ActivityOptionalAwardRulePB
            {
                ActivityId = Season,
                Id = id,
                FixedAward = { awards },
            },
            Season
        );
}
