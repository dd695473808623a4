using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Encore.Server.Shop;

/// <summary>
/// The proofs of payment that the sandbox store hands out in the forms of the phone stores: a signed purchase, as
/// Google Play gives, and a signed receipt of transactions, as the App Store gives. The key is the world's own.
/// </summary>
public sealed class StoreProofs
{
    public string Key { get; set; } = "";

    public static StoreProofs Of(Call call)
    {
        var proofs = call.Data.Shared<StoreProofs>();
        if (proofs.Key == "")
            proofs.Key = Secrets.Create();
        return proofs;
    }

    public string Sign(string text) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Key), Encoding.UTF8.GetBytes(text)));

    public bool IsSigned(string text, string signature) => Secrets.Same(Sign(text), signature);

    /// <summary>The signed text of a proof such as {"signedData": ..., "signature": ...}, or none when it does not hold.</summary>
    public JsonObject? Read(string proof, string textKey, string signatureKey)
    {
        try
        {
            var json = JsonNode.Parse(proof)?.AsObject();
            if (json?[textKey]?.GetValue<string>() is not { } text)
                return null;
            var signature = json[signatureKey]?.GetValue<string>() ?? "";
            return IsSigned(text, signature) ? JsonNode.Parse(text)?.AsObject() : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
