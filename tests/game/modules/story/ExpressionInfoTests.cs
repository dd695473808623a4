/*
 * Checks how a comma-separated row of expression data is judged, first whether its fields make a
 * row at all and then whether a given day lies within its two dates.
 */
namespace Encore.Tests.Game.Modules.Story;

public class ExpressionInfoTests
{
    /// <summary>
    /// Two empty dates mean no limit, and a day equal to both dates counts, but one empty or
    /// unreadable date makes the row invalid.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("2026-03-10", "2026-03-10", true)]
    [InlineData("2026-03-11", "2026-04-01", false)]
    [InlineData("2026-03-01", "", false)]
    [InlineData("soon", "2026-04-01", false)]
    public void A_row_is_valid_between_its_dates(string start, string end, bool valid) =>
        Assert.Equal(
            valid,
            new ExpressionInfo($"2,,,0,1,10,,1,{start},{end},,,,,".Split(',')).IsTimeRange(new DateTime(2026, 3, 10))
        );

    [Theory]
    [InlineData("2,,,0,1,10,,1,,,,,,,\r", true)]
    [InlineData("2,,,0,1,10,,1", false)]
    [InlineData("2,,,0,NORMAL,10,,1,,,,,,,", false)]
    public void Only_a_whole_line_with_its_numbers_is_a_row(string line, bool isRow) =>
        Assert.Equal(isRow, ExpressionInfo.IsRow(line.Split(',')));
}
