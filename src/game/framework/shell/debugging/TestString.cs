/*
 * Splits two sample shop prices into currency and amount as the component starts, finding the
 * amount at the end of each text.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Encore.Game.Framework.Shell.Debugging;

/// <summary>A trial of splitting a store's localised prices into currency and amount.</summary>
public class TestString : Component
{
    private const string AmountPattern = @"(([1-9][0-9]*)|(([0]\.\d{0,2}|[1-9][0-9]*\.\d{0,2})))$";

    protected override void Start() =>
        SetAreaPrice(new JsonObject { ["gift_1"] = "RM\u00A03.90", ["gift_2"] = "RM\u00A019.90" });

    public void SetAreaPrice(JsonObject prices)
    {
        if (prices.ContainsKey("currency"))
            return;
        foreach (var (_, price) in prices)
            _ = Split($"{price}");
    }

    /// <summary>
    /// What stands before the match is the currency: the first sample gives RM and 3.90, as Trim
    /// also removes the no-break space. Without a match the index is 0 and both parts are empty.
    /// </summary>
    private static (string Currency, string Amount) Split(string text)
    {
        var amount = Regex.Match(text, AmountPattern, RegexOptions.IgnoreCase);
        return (text[..amount.Index].Trim(), amount.Value);
    }
}
