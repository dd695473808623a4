/*
 * Buys one pack of gems through the GooglePlay, AppStore and Tencent pay agents, and compares what
 * the server credits with what the store still lists as unfinished. On picks the platform and
 * settings before the app starts, Buy brings up the store's window, and the test then taps to pay
 * and reads Gems and Unfinished. Restarting the same player shows what the next login does with a
 * purchase. The Tencent agent is put in place only after login and pays from a balance the server
 * keeps.
 */
using System.Text.Json;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Shop;

namespace Encore.Tests.Journeys.Shop;

/// <summary>The phone stores' agents and the Tencent channel's, each set before start, against the sandbox store.</summary>
public sealed class StoreModeJourneys
{
    private const int SixYuanPack = 1001;
    private const string Store = "Sheet";

    public static TheoryData<string> Stores => ["GooglePlay", "AppStore"];

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_store_purchase_is_delivered_once_and_ended_and_not_reported_again_at_the_next_login(string store)
    {
        using var player = Player.Veteran(On(store));
        var gems = Gems(player);
        Assert.Equal("¥6", player.Read(() => GlobalData.PayModel.GetProduct(SixYuanPack)!.AreaPrice));

        Buy(player).Shot($"shop/store-window-{store}");
        // Whether or not the game asked for the store's prices, its sheet names the product and its price.
        Assert.Equal(["60 gems", "¥6"], [player.Text($"{Store}/Slip/Product"), player.Text($"{Store}/Slip/Price")]);
        player.Tap($"{Store}/PayBtn").WaitFor("AwardWindow");
        Assert.Equal(gems + 120, Gems(player));
        Assert.Equal(0, Unfinished(player));

        // A purchase still listed would be checked again at this login, so the same gem count and
        // the missing award window show that it was credited only once.
        player.Restart().Wait(3);
        Assert.Equal(gems + 120, Gems(player));
        Assert.False(player.Sees("AwardWindow"));
        player.AssertHoldingsMatchServer();
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_purchase_whose_check_was_lost_stays_unfinished_and_is_ended_after_the_next_login(string store)
    {
        using var player = Player.Veteran(On(store));
        var gems = Gems(player);
        // The two stores have their orders checked by different commands, and the fault must name
        // the one this store sends or nothing is dropped.
        var check = store == "AppStore" ? CMD.RECHARGEC_CHECKAPPLEORDER : CMD.RECHARGEC_CHECKORDER;
        player.Server.Faults.Next(Fault.Drop, check, times: 2);

        // With the check lost no award window can be awaited, so the test waits for the store's
        // window to close instead.
        Buy(player).Tap($"{Store}/PayBtn").WaitUntilGone(Store).Wait(1);
        Assert.Equal(1, Unfinished(player));

        player.Restart().Wait(3);
        Assert.Equal(0, Unfinished(player));
        Assert.Equal(gems + 120, Gems(player));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void On_the_tencent_channel_a_covering_balance_pays_without_the_store_window()
    {
        // The channel's own login is the phone's, which the desktop lacks: its agent takes over once logged in.
        using var player = Player.Veteran();
        // PayAgent is static, hence the null target, and is set by reflection. This must come
        // before the purchase, which goes to whichever agent is set at that moment.
        player.Do(() =>
        {
            (AppConfig.Instance.channelInfo, AppConfig.Instance.payChannel) = ("TENCENT", ChannelBalance.Channel);
            typeof(SdkHelper).GetProperty(nameof(SdkHelper.PayAgent))!.SetValue(null, new PayAgentTencent());
        });
        var gems = Gems(player);
        player.Server.Arrange(role => role.State<ChannelBalance>().Balance = 10);

        // The balance's notice follows the award window; the window is pictured once the notice has faded.
        player.Tap("StagingPostBtn").WaitFor("ShopView/BackBtn").Tap("TabBar/BuyGem").Wait(0.6f);
        player.Tap("BuyGemPageList/'60 gems'").WaitFor("AwardWindow").Wait(1.2f).Shot("shop/tencent-balance-paid");
        Assert.False(player.Sees(Store));
        Assert.Equal(gems + 120, Gems(player));
        // The pack costs 6 of the 10 arranged, which leaves 4. The agent's own figure and the
        // server's are read separately, so neither can lag behind the other.
        Assert.Equal(4, player.Read(() => ((PayAgentTencent)SdkHelper.PayAgent).Balance));
        Assert.Equal(4, player.Server.Read(role => role.State<ChannelBalance>().Balance));
        player.AssertHoldingsMatchServer();

        // The shop of this channel shows what the balance holds, a tenth of what the server counts.
        player.Server.Arrange(role => role.State<ChannelBalance>().Balance = 129);
        player.Tap("AwardWindow/CloseBtn").WaitUntilGone("AwardWindow").Tap("ShopView/PayProblemBtn");
        // A tenth of 129 is 12.9, so this text also rules out rounding up to 13.
        player.WaitForText("Balance: 12").Shot("shop/tencent-balance");
        player.TapAt(new(540, 1800)).WaitUntilGone("TencentBalanceWindow");

        // Nothing opens the notice of a payment problem.
        player.Do(() => PopupManager.ShowWindow<PayProblemWindow>(PayProblemWindow.Path).SetData());
        player.WaitForText("Balance left: 0").Shot("shop/pay-problem");
    }

    [Fact]
    public void Another_players_unfinished_purchase_is_left_in_the_store_and_its_proof_stays_out_of_the_log()
    {
        var signedData =
            """{"orderId":"EN9","purchaseToken":"token-of-another","developerPayload":"local&7&1001&EN9"}""";
        // An array with one entry, the same shape that Unfinished counts.
        var theirs = new[]
        {
            new Dictionary<string, object>
            {
                ["Way"] = "Google",
                ["SignedData"] = signedData,
                ["Signature"] = "signature-of-another",
                ["ProductId"] = "encore.1001",
            },
        };
        // Arrange writes the file into the player's data folder before the login, so that the
        // agent finds the purchase there as one left over from earlier.
        using var player = Player.Veteran(
            On("GooglePlay") with
            {
                Arrange = player =>
                {
                    var folder = Directory.CreateDirectory(Path.Combine(player.DataFolder, "Store"));
                    File.WriteAllText(
                        Path.Combine(folder.FullName, "unfinished.json"),
                        JsonSerializer.Serialize(theirs)
                    );
                },
            }
        );

        player.Wait(3);
        Assert.Equal(1, Unfinished(player));
        // At least one check must have reached the server. Without this, an agent that ignored the
        // purchase altogether would also leave it in the store and pass.
        Assert.True(player.Server.Requests.Count(CMD.RECHARGEC_CHECKORDER) >= 1);
        // The payload, with its product and order, may be logged, and finding it shows that the
        // purchase was logged at all. Only then does the absence of the signature and token below
        // mean something.
        Assert.Contains(player.LogLines, line => line.Contains("local&7&1001&EN9"));
        Assert.DoesNotContain(player.LogLines, line =>
            line.Contains("signature-of-another") || line.Contains("token-of-another")
        );
    }

    /// <summary>The platform and the configuration of a build of that store or channel.</summary>
    private static PlayerOptions On(string store) =>
        Player.WithRole() with
        {
            Prepare = () =>
            {
                // Any name but GooglePlay gives an iOS build, so a new store needs a case of its
                // own here.
                var (platform, settings) = store switch
                {
                    "GooglePlay" => (PlatformKind.Android, new Dictionary<string, string> { ["channel"] = "SSEA" }),
                    _ => (PlatformKind.Ios, new() { ["isJailbreak"] = "false" }),
                };
                Device.Platform = platform;
                // The earlier source is kept in a local because the new one calls it. Reading
                // App.SettingsSource inside the lambda would make it call itself without end.
                var configured = App.SettingsSource!;
                // ToDictionary throws on a duplicate key, so these settings can only add to the
                // configured ones, not replace them.
                App.SettingsSource = () => configured().Concat(settings).ToDictionary();
            },
        };

    /// <summary>
    /// Calls the agent directly instead of tapping through the shop, and returns once the pay
    /// button is there, with nothing paid yet. It would wait in vain where a balance covers the
    /// price, since no store window opens then.
    /// </summary>
    private static Player Buy(Player player)
    {
        player.Do(() => SdkHelper.PayAgent.Pay(GlobalData.PayModel.GetProduct(SixYuanPack)!));
        return player.WaitFor($"{Store}/PayBtn");
    }

    private static int Gems(Player player) => player.Server.Read(role => role.Purse.Gems);

    /// <summary>
    /// Counts the entries of the store's file on the player's disk. A missing file counts as 0, so
    /// a player who never bought anything can be asked too.
    /// </summary>
    private static int Unfinished(Player player) =>
        player.Read(() =>
        {
            var file = Path.Combine(Folders.Persistent, "Store", "unfinished.json");
            return File.Exists(file)
                ? System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetArrayLength()
                : 0;
        });
}
