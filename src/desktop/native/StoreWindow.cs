using System.Collections;
using System.Globalization;
using System.Text.Json;
using Encore.Engine.Net;
using Encore.Game.Framework.Shell;
using Encore.Proto;
using Google.Protobuf;
using static Encore.Sdk.Bridge.VeskSDKBaseNames;

namespace Encore.Desktop.Native;

/// <summary>
/// The store's sheet, where a phone's payment SDK would take the money. Pay has the sandbox store at the game server
/// take it for the order, with the pay token that the order's creation handed out; whatever else happens, Cancel, a
/// refusal or no answer, the game hears that the order was not paid, with its id.
/// </summary>
public static class StoreWindow
{
    public const string Template = "Native/StoreWindow";

    private const string PayCommand = "storeC/pay";
    private const string CancelCommand = "storeC/cancel";
    private const float AnswerSeconds = 15;

    /// <summary>Opens the sheet for the order of the pay information; false when it names none.</summary>
    public static bool Open(string payInfo)
    {
        var info = Read(payInfo);
        if (info.GetValueOrDefault("orderId") is not { Length: > 0 } orderId)
            return false;
        var sale = new StorePayReq
        {
            OrderId = orderId,
            PayToken = info.GetValueOrDefault("payToken") ?? "",
            ProductId = info.GetValueOrDefault("productId") ?? "",
        };
        Show(info.GetValueOrDefault("productName"), PriceOf(info.GetValueOrDefault("currencyAmount")), sale);
        return true;
    }

    private static void Show(string? product, string price, StorePayReq sale)
    {
        var sheet = PackagedResources.Load<SceneObject>(Template)!.Clone();
        sheet.OutlivesScene = true;
        sheet.Find<Text>("Sheet/Product").Value = product ?? sale.ProductId;
        sheet.Find<Text>("Sheet/PriceRow/Price").Value = price;
        var (pay, cancel) = (sheet.Find<Button>("Sheet/Buttons/PayBtn"), sheet.Find<Button>("Sheet/Buttons/CancelBtn"));
        pay.Clicked += () => Settle(PayCommand, CALLBACK_SDK_PAY_SUCCESS);
        cancel.Clicked += () => Settle(CancelCommand, CALLBACK_SDK_PAY_FAIL);

        void Settle(string command, string outcome)
        {
            pay.Interactable = cancel.Interactable = false;
            pay.StartRoutine(Ask(command, sale, paid => End(paid ? outcome : CALLBACK_SDK_PAY_FAIL)));
        }

        void End(string outcome)
        {
            sheet.DestroyNow();
            NativeLayer.Answer(outcome, sale.OrderId);
        }
    }

    /// <summary>Tells whether the store said yes. Cancelling tells the store too, so that the order is known as ended.</summary>
    private static IEnumerator Ask(string command, StorePayReq sale, Action<bool> answered)
    {
        var request = HttpRequest.Post(AppConfig.Instance.logicServer + command, sale.ToByteArray());
        request.Headers["Content-Type"] = Wire.ContentType;
        request.Headers["Accept"] = Wire.ContentType;
        request.Timeout = AnswerSeconds;
        yield return request.Send();
        answered(!request.Failed && IsYes(request.Body));
    }

    private static bool IsYes(byte[] body)
    {
        try
        {
            return Wire.IsSuccess(Wire.ResultCode(Wire.Parse<StorePayRes>(body)));
        }
        catch (InvalidProtocolBufferException)
        {
            return false;
        }
    }

    private static string PriceOf(string? cents) =>
        double.TryParse(cents, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            ? "¥" + (amount / 100).ToString("0.##", CultureInfo.InvariantCulture)
            : "";

    private static Dictionary<string, string> Read(string json)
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
}
