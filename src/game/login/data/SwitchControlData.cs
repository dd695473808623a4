/*
 * Turns the version service's switch message into booleans. The plain switches arrive as numbers
 * and are on only at exactly 1. The others come as texts in the JSON of Ext, which ReadTexts turns
 * into a dictionary; one that is absent there takes the default built into its comparison in Init.
 */
using System.Text.Json;
using Encore.Proto.Versioning;

namespace Encore.Game.Login.Data;

/// <summary>The feature switches that the version service sends at start-up.</summary>
public sealed class SwitchControlData
{
    public bool Recharge { get; set; }
    public bool Game { get; set; }
    public bool CustomerServices { get; set; }

    /// <summary>Redeem codes can be entered.</summary>
    public bool Code { get; set; }
    public bool Share { get; set; }
    public bool Copyright { get; set; }
    public bool NeedRealName { get; set; }
    public bool AntiAddiction { get; set; }
    public bool FacebookLogin { get; set; }

    public void Init(SwitchControlPB pb)
    {
        Recharge = pb.Recharge == 1;
        Game = pb.Game == 1;
        CustomerServices = pb.CustomerServices == 1;
        Code = pb.Code == 1;
        Share = pb.Share == 1;
        Copyright = pb.Copyright == 1;

        var ext = ReadTexts(pb.Ext);
        // Absent texts leave the first two switches on and FacebookLogin off. The comparison is
        // case-sensitive, so "False" does not turn AntiAddiction off.
        AntiAddiction = ext.GetValueOrDefault("AntiAddiction") != "false";
        NeedRealName = ext.GetValueOrDefault("NeedRealName") != "false";
        FacebookLogin = ext.GetValueOrDefault("FacebookLogin") == "true";
    }

    private static Dictionary<string, string> ReadTexts(string ext)
    {
        var texts = new Dictionary<string, string>();
        // Empty text is not valid JSON, so returning here avoids a warning when there are simply
        // no extras.
        if (ext.Length == 0)
            return texts;
        try
        {
            using var json = JsonDocument.Parse(ext);
            // Only string values count: "false" in quotes is kept, a bare false is skipped. A root
            // that is not an object, such as [], throws InvalidOperationException here.
            foreach (var field in json.RootElement.EnumerateObject())
                if (field.Value.ValueKind == JsonValueKind.String)
                    texts[field.Name] = field.Value.ToString();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Warning("The extra switches are no JSON object; using the defaults");
        }
        return texts;
    }
}
