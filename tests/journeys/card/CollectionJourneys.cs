using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Card;

public class CollectionJourneys
{
    [Fact]
    public void The_list_opens()
    {
        using var player = Player.Veteran();

        player.Tap("CardBtn").WaitForText("20 owned · 83%").Shot("card/collection");
        player.Tap("CollectedCardItem[0]").Shot("card/detail");
    }
}
