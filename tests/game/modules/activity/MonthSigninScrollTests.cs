/*
 * Checks how far the sign-in list scrolls to bring today into view.
 */
using Encore.Game.Modules.Activity.Month;

namespace Encore.Tests.Game.Modules.Activity;

public sealed class MonthSigninScrollTests
{
    /// <summary>
    /// Rows are 200 high: day 10 of 7 columns is in the second row, so 200. From the fourth row on
    /// the depth is 438, whatever the columns. Days 30 and 31 share a row, yet day 31 goes to 696.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 0)]
    [InlineData(10, 7, 200)]
    [InlineData(21, 7, 400)]
    [InlineData(22, 7, 438)]
    [InlineData(30, 7, 438)]
    [InlineData(31, 7, 696)]
    [InlineData(15, 5, 400)]
    [InlineData(16, 5, 438)]
    public void Today_scrolls_by_rows_for_the_first_three_then_to_two_depths(int today, int columns, float depth) =>
        Assert.Equal(depth, ActivityMonthSigninView.TodayDepth(today, columns, 200));
}
