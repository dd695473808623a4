/*
 * Checks which appointment rule the guide points to for a card, and the page and position that
 * follow from the rule's place.
 */
using Encore.Game.Modules.Guide.Scripts;

namespace Encore.Tests.Game.Modules.Guide.Love;

public class DateGuidePlaceTests
{
    private const int Card = 1101;

    [Theory]
    [InlineData(new[] { 14 }, 14, 1, 14)]
    [InlineData(new[] { 15 }, 15, 2, 0)]
    [InlineData(new[] { 31 }, 31, 3, 1)]
    [InlineData(new[] { 2, 20 }, 20, 2, 5)]
    [InlineData(new int[0], 0, 1, 0)]
    public void The_date_is_the_last_one_of_the_card_and_its_page_holds_fifteen(
        int[] datesOfTheCard,
        int index,
        int page,
        int pos
    )
    {
        // Ids equal list places here, so index 20 gives page 20 / 15 + 1 = 2 and position 20 % 15
        // = 5.
        var rules = Enumerable
            .Range(0, 40)
            .Select(place => new AppointmentRuleVo(
                new AppointmentRulePB { Id = place, ActiveCards = { datesOfTheCard.Contains(place) ? Card : 2101 } }
            ))
            .ToList();

        Assert.Equal((index, page, pos), LoveAppointmentGuideView.PlaceOf(rules, Card));
    }
}
