using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Com.Proto;
using Encore.Sdk.Bridge;
using static Encore.Sdk.Bridge.VeskSDKBaseNames;

namespace Encore.Desktop.Native;

/// <summary>
/// The payment SDK of the desktop, which sells through the sandbox store at the game server in the way of the pay
/// way asked for: a channel's, which pays for an order with the pay token of its creation; Google Play's, which pays
/// for an order and signs the purchase; or the App Store's, which sells without an order and gives a signed receipt.
/// The stores' purchases stay unfinished, on disk, until the game ends them. Whatever keeps a payment from being made,
/// Cancel, a refusal or no answer, the game hears as a failure naming the order.
/// </summary>
public static class NativeStore
{
    private const string Google = "Google";
    private const string Apple = "Apple";

    private static readonly Dictionary<string, (string Name, string Price)> Catalogue = [];

    /// <summary>Opens the sheet for the purchase of the pay information; false when it names nothing to buy.</summary>
    public static bool Pay(string argument)
    {
        var info = Members(argument);
        var way = info.GetValueOrDefault("payWayType");
        var payload = info.GetValueOrDefault("dataInfo") ?? "";
        var sale = new StorePayReq
        {
            OrderId = way switch
            {
                Google => payload.Split('&').ElementAtOrDefault(3) ?? "",
                Apple => "",
                _ => info.GetValueOrDefault("orderId") ?? "",
            },
            PayToken = info.GetValueOrDefault("payToken") ?? "",
            ProductId = info.GetValueOrDefault("productId") ?? "",
            Payload = payload,
        };
        if (sale.OrderId == "" && way != Apple || sale.ProductId == "" && way is Google or Apple)
            return false;

        var failure = sale.OrderId == "" ? sale.ProductId : sale.OrderId;
        void Open()
        {
            var known = Catalogue.GetValueOrDefault(sale.ProductId);
            var name = info.GetValueOrDefault("productName") ?? known.Name ?? sale.ProductId;
            var price = info.TryGetValue("currencyAmount", out var cents) ? Yuan(cents, 100) : known.Price ?? "";
            StoreWindow.Show(name, price, pay => Settle(way, sale, pay, failure));
        }
        // A store knows what it sells even when the game never asked for its prices.
        if (info.ContainsKey("productName") || sale.ProductId == "" || Catalogue.ContainsKey(sale.ProductId))
            Open();
        else
            Learn([sale.ProductId], _ => Open());
        return true;
    }

    /// <summary>Answers with the store's prices of the ids asked for.</summary>
    public static void InitPay(string argument)
    {
        var ids = (Members(argument).GetValueOrDefault("payIds") ?? "").Split(
            VeskSDKBaseFunction.ListSeparator,
            StringSplitOptions.RemoveEmptyEntries
        );
        Learn(ids, prices =>
        {
            if (prices == null)
            {
                NativeLayer.Answer(CALLBACK_SDK_INITPAY_FAIL, "");
                return;
            }
            var list = new JsonObject { ["currency"] = prices.Currency };
            foreach (var (id, amount) in prices.Prices)
                list[id] = amount;
            NativeLayer.Answer(CALLBACK_SDK_INITPAY_SUCCESS, list.ToJsonString());
        });
    }

    /// <summary>Asks the store for the names and prices of the ids and keeps them; the answer is null when none came.</summary>
    private static void Learn(IEnumerable<string> ids, Action<StorePricesRes?> learnt) =>
        LocalRequests.Ask<StorePricesRes>("storeC/prices", new StorePricesReq { ProductIds = { ids } }, prices =>
        {
            if (prices != null)
                foreach (var (id, amount) in prices.Prices)
                    Catalogue[id] = (prices.Names.GetValueOrDefault(id, id), Yuan(amount, 1));
            learnt(prices);
        });

    /// <summary>Reports the unfinished purchases again, as the phone stores do when asked.</summary>
    public static void CheckUnfinished()
    {
        var unfinished = Unfinished.Read();
        var google = unfinished.Where(purchase => purchase.Way == Google).ToList();
        if (google.Count > 0)
            NativeLayer.Answer(CALLBACK_SDK_PAY_SUCCESS, GooglePurchases(google));
        foreach (var purchase in unfinished.Where(purchase => purchase.Way == Apple))
            NativeLayer.Answer(CALLBACK_SDK_PAY_SUCCESS, AppleTransaction(purchase));
    }

    /// <summary>Finishes the named purchases, by their purchase tokens or transaction ids.</summary>
    public static string EndPay(string argument)
    {
        var ended = (Members(argument).GetValueOrDefault("transIds") ?? "").Split(VeskSDKBaseFunction.ListSeparator);
        Unfinished.Write([.. Unfinished.Read().Where(purchase => !ended.Contains(purchase.Id))]);
        return "true";
    }

    private static void Settle(string? way, StorePayReq sale, bool pay, string failure)
    {
        if (!pay)
        {
            // The store hears of it first, as a store knows that an order ended unpaid before it tells the game: the
            // game checks the order at once, and would otherwise find it still open and keep it until a later check.
            if (sale.OrderId != "")
                LocalRequests.Ask<StorePayRes>("storeC/cancel", sale, _ =>
                    NativeLayer.Answer(CALLBACK_SDK_PAY_FAIL, failure)
                );
            else
                NativeLayer.Answer(CALLBACK_SDK_PAY_FAIL, failure);
            return;
        }
        LocalRequests.Ask<StorePayRes>("storeC/pay", sale, paid =>
        {
            if (paid == null)
            {
                NativeLayer.Answer(CALLBACK_SDK_PAY_FAIL, failure);
                return;
            }
            var purchase = new Purchase
            {
                Way = way ?? "",
                SignedData = paid.SignedData,
                Signature = paid.Signature,
                TransactionId = paid.TransactionId,
                Receipt = paid.Receipt,
                ProductId = sale.ProductId,
                Payload = sale.Payload,
                Time = GameTime.UtcNow.ToUnixTimeMilliseconds(),
            };
            if (way is Google or Apple)
                Unfinished.Write([.. Unfinished.Read(), purchase]);
            NativeLayer.Answer(
                CALLBACK_SDK_PAY_SUCCESS,
                way switch
                {
                    Google => GooglePurchases([purchase]),
                    Apple => AppleTransaction(purchase),
                    _ => sale.OrderId,
                }
            );
        });
    }

    private static string GooglePurchases(IEnumerable<Purchase> purchases) =>
        new JsonArray([
            .. purchases.Select(purchase => new JsonObject
            {
                ["signedData"] = purchase.SignedData,
                ["signature"] = purchase.Signature,
            }),
        ]).ToJsonString();

    private static string AppleTransaction(Purchase purchase) =>
        new JsonObject
        {
            ["dataInfos"] = new JsonArray(
                new JsonObject
                {
                    ["productId"] = purchase.ProductId,
                    ["dataInfo"] = purchase.Payload,
                    ["beginTime"] = purchase.Time,
                    ["payState"] = "1",
                    ["transactionId"] = purchase.TransactionId,
                }
            ),
            ["receptdata"] = purchase.Receipt,
        }.ToJsonString();

    private static string Yuan(string amount, double per) =>
        double.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? "¥" + (value / per).ToString("0.##", CultureInfo.InvariantCulture)
            : "";

    private static Dictionary<string, string> Members(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>A store's purchase that the game has not ended yet.</summary>
    private sealed record Purchase
    {
        public string Way { get; init; } = "";
        public string SignedData { get; init; } = "";
        public string Signature { get; init; } = "";
        public string TransactionId { get; init; } = "";
        public string Receipt { get; init; } = "";
        public string ProductId { get; init; } = "";
        public string Payload { get; init; } = "";
        public long Time { get; init; }

        /// <summary>What the game ends it by.</summary>
        public string Id =>
            Way == Google ? JsonNode.Parse(SignedData)?["purchaseToken"]?.GetValue<string>() ?? "" : TransactionId;
    }

    /// <summary>The unfinished purchases, kept as a phone's store keeps them, beyond the life of the game.</summary>
    private static class Unfinished
    {
        private static string File => Path.Combine(Folders.Persistent, "Store", "unfinished.json");

        public static List<Purchase> Read()
        {
            try
            {
                return System.IO.File.Exists(File)
                    ? JsonSerializer.Deserialize<List<Purchase>>(System.IO.File.ReadAllText(File)) ?? []
                    : [];
            }
            catch (JsonException failure)
            {
                Log.Warning($"The store's unfinished purchases cannot be read: {failure.Message}");
                return [];
            }
        }

        public static void Write(List<Purchase> purchases)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(File)!);
            System.IO.File.WriteAllText(File, JsonSerializer.Serialize(purchases));
        }
    }
}
