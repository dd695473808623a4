using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Shop;
using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Shop;

/// <summary>The shop, entered from the main screen's staging post, and what its pages sell.</summary>
public sealed class ShopJourneys
{
    private const string Shop = "ShopView";

    [Fact]
    public void Every_tab_of_the_staging_post_shows_its_goods()
    {
        using var player = Player.Veteran();

        player.Tap("StagingPostBtn").WaitFor($"{Shop}/BackBtn").Shot("shop/gift-packs");
        foreach (
            var (tab, name) in new[]
            {
                ("NewPlayer", "new-player"),
                ("VIP", "vip"),
                ("Star", "cards"),
                ("Gem", "resources"),
                ("BuyGem", "gem-packs"),
            }
        )
            player.Tap($"TabBar/{tab}").Wait(0.6f).Shot($"shop/{name}");
    }
}
