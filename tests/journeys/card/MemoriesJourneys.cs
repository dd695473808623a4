using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Card;

public class MemoriesJourneys
{
    private static readonly Vector2 Outside = new(20, 400);

    [Fact]
    public void Memories_are_played_until_the_reset_window_and_a_reset_brings_the_plays_back()
    {
        using var player = Player.Veteran();

        player.Tap("StartBtn").Tap("RecollectionBanner").WaitFor("ChoosePhotoOnClick").Shot("memories/empty");
        player.Tap("ChoosePhotoOnClick").WaitForText("20 owned · 83%").Shot("memories/chooser");
        player.Tap("RecollectionCardItem[0]").Shot("memories/chosen");
        player.Tap("PropIcon").Shot("memories/drops").Tap("CardPropItem[1]");

        player.Tap("RightBtn").WaitForText("Bonus").Shot("memories/rewards").TapAt(Outside);
        player.WaitForText("Plays left: 0/3").AssertHoldingsMatchServer();

        player.Tap("LeftBtn").WaitForText("no plays left today").Shot("memories/reset").Tap("okBtn");
        player.WaitForText("Plays left: 3/3").Tap("LeftBtn").WaitForText("Memory 1").TapAt(Outside);
        player.WaitForText("Plays left: 2/3").Shot("memories/played").AssertHoldingsMatchServer();
    }
}
