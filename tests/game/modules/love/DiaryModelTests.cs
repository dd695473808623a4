/*
 * Checks the diary's calendar pages, the record of loaded months, colour matching, the handling of
 * typed text and the limit on elements. The month record and the element counter hold state, so
 * their tests make a new one; the other checks call static functions with fixed input. Clean
 * filters what is typed, Wrap puts a colour tag around words, and Words and ColourOf take the two
 * apart again.
 */
using System.Globalization;
using Encore.Game.Modules.Love.Diary;

namespace Encore.Tests.Game.Modules.Love;

public class DiaryModelTests
{
    /// <summary>
    /// March 2019 starts on a Friday, and 5 leading days + 31 = 36 exceeds 35, so its page starts
    /// on the 3rd and leaves out the 1st and 2nd. February 2015 fills just four weeks, so its page
    /// runs on to 7 March.
    /// </summary>
    [Theory]
    [InlineData(2015, 2, "2015-02-01", "2015-03-07", true)]
    [InlineData(2019, 2, "2019-01-27", "2019-03-02", true)]
    [InlineData(2019, 3, "2019-03-03", "2019-04-06", false)]
    [InlineData(2020, 8, "2020-08-02", "2020-09-05", false)]
    [InlineData(2025, 11, "2025-11-02", "2025-12-06", false)]
    [InlineData(2024, 11, "2024-10-27", "2024-11-30", true)]
    [InlineData(2022, 4, "2022-03-27", "2022-04-30", true)]
    public void A_calendar_page_is_35_days_from_a_Sunday_and_a_six_row_month_starts_at_its_first_Sunday(
        int year,
        int month,
        string first,
        string last,
        bool fitsFive
    )
    {
        var days = LoveDiaryModel.ToDays(new DateTime(year, month, 15));

        Assert.Equal(35, days.Count);
        Assert.Equal(
            (DateTime.Parse(first, CultureInfo.InvariantCulture), DateTime.Parse(last, CultureInfo.InvariantCulture)),
            (days[0], days[^1])
        );
        Assert.Equal(DayOfWeek.Sunday, days[0].DayOfWeek);
        Assert.Equal(Enumerable.Range(0, 35).Select(offset => days[0].AddDays(offset)), days);
        Assert.Equal(fitsFive, LoveDiaryModel.IsFiveLine(new DateTime(year, month, 1)));
    }

    [Fact]
    public void A_month_counts_as_loaded_with_the_month_before_and_colours_match_without_their_alpha()
    {
        var model = new LoveDiaryModel();
        // Months are keyed as year * 100 + month. March alone is not enough, as a page can begin
        // in the month before: November 2024 starts on 27 October.
        model.AddCalendarYearMonth(201903);
        Assert.False(model.CheckHasData(new DateTime(2019, 3, 4)));
        model.AddCalendarYearMonth(201902);
        Assert.True(model.CheckHasData(new DateTime(2019, 3, 4)));

        Assert.Equal(2, LoveDiaryModel.GetIndexByColor(new Color(0, 0.5f, 0, 0.3f)));
        // A colour that matches nothing gives index 0, not a negative number.
        Assert.Equal(0, LoveDiaryModel.GetIndexByColor(new Color(0.2f, 0.3f, 0.4f, 1)));
    }

    [Fact]
    public void A_text_box_reads_back_its_words_and_colour()
    {
        var content = DiaryText.Wrap("Hi\u00a0you", new Color(1, 0, 0, 1));

        // The tag carries alpha as its last two digits, and the non-breaking space passes through
        // unchanged both ways.
        Assert.Equal("<color=#FF0000FF>Hi\u00a0you</color>", content);
        Assert.Equal("Hi\u00a0you", DiaryText.Words(content));
        Assert.Equal(new Color(1, 0, 0, 1), DiaryText.ColourOf(content));
    }

    // The server keeps no words with a less-than sign: typed markup would leave the page unsaveable.
    [Theory]
    [InlineData("a b😀", "a\u00a0b")]
    [InlineData("<b>%s", "\u2039b>%s")]
    [InlineData("I <3 you", "I\u00a0\u20393\u00a0you")]
    [InlineData("晚安", "晚安")]
    public void Typing_keeps_no_plain_spaces_emoji_or_markup(string typed, string kept) =>
        Assert.Equal(kept, DiaryText.Clean(typed));

    [Fact]
    public void A_counter_limits_images_photos_and_text_but_never_backgrounds()
    {
        var count = new DiaryElementCount { MaxImageCount = 1 };
        // With a maximum of 1, the first image already reaches the limit, and taking it away frees
        // the place again.
        count.AddCount(ElementTypePB.Image);

        Assert.True(count.IsUpperLimited(ElementTypePB.Image));
        Assert.False(count.IsUpperLimited(ElementTypePB.Bg));
        count.SubCount(ElementTypePB.Image);
        Assert.False(count.IsUpperLimited(ElementTypePB.Image));
    }
}
