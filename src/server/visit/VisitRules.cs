using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using static Encore.Server.Economy.WorldItems;

namespace Encore.Server.Visit;

/// <summary>
/// The visits' rule tables, written in the visit feature's "rules.json" of the content and read once, when the server
/// first needs them.
/// </summary>
internal sealed record VisitRules(
    VisitRules.Chapter[] Chapters,
    VisitRules.Extra[] Extras,
    VisitRules.PlotTexts Plots,
    VisitRules.Comment[] Comments,
    VisitRules.Weather[] Weathers,
    int[] BlessPrices,
    int[] ResetPrices
)
{
    private const string Resource = "Encore.Server.Visit.rules.json";

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static VisitRules Current { get; } = Read();

    /// <summary>Each battle of a lead's chapter, in the order of its levels; a level is a battle (B) or a story (S).</summary>
    public sealed record Chapter(
        PlayerPB Lead,
        string Map,
        string Sweetness,
        string Kinds,
        Battle[] Battles,
        string[] Stories
    );

    /// <summary>
    /// Awards are written "gold N", "item NAME [N]" (a name of the world's items), "crystal [N]" (the lead's own
    /// crystal) and "fragments CARD N".
    /// </summary>
    public sealed record Battle(string Name, string Description, int Score, AbilityPB[] Abilities, string[] Awards)
    {
        public AwardPB[] AwardsOf(PlayerPB lead) => [.. Awards.Select(award => ParseAward(award, lead))];
    }

    /// <summary>What a level asks before it opens: a card, or a level of affection.</summary>
    public sealed record Extra(PlayerPB Lead, int Level, int CardId, int Favorability);

    /// <summary>The texts of the two plots that every battle has: the fans' and the lead's.</summary>
    public sealed record PlotTexts(string Fans, string Lead);

    public sealed record Comment(int Stars, string Name, string Text);

    /// <summary>How many visits a lead allows in a day, and the widths of the blessing bar's zones.</summary>
    public sealed record Weather(string Name, int Visits, int Best, int Better, int Same);

    /// <exception cref="InvalidDataException">An award that is written wrong or names no item.</exception>
    public static AwardPB ParseAward(string text, PlayerPB lead)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts switch
        {
            ["gold", var count] => Award.Gold(Number(count)),
            ["item", var name] => Award.Item(ItemId(name)),
            ["item", var name, var count] => Award.Item(ItemId(name), Number(count)),
            ["crystal"] => Award.Item(CrystalOf(lead)),
            ["crystal", var count] => Award.Item(CrystalOf(lead), Number(count)),
            ["fragments", var card, var count] => Award.Fragments(Number(card), Number(count)),
            _ => throw new InvalidDataException($"The visit award \"{text}\" is not one of the known forms."),
        };

        int Number(string value) =>
            int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new InvalidDataException($"The visit award \"{text}\" holds no number where one belongs.");

        int ItemId(string name) =>
            typeof(WorldItems).GetField(name, BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } field
                ? (int)field.GetRawConstantValue()!
                : throw new InvalidDataException($"The visit award \"{text}\" names no item of the world.");
    }

    public static VisitRules Parse(Stream json) =>
        JsonSerializer.Deserialize<VisitRules>(json, Options)
        ?? throw new InvalidDataException("The visit rules are empty.");

    private static VisitRules Read()
    {
        using var stream = typeof(VisitRules).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidDataException($"The server was built without {Resource}.");
        return Parse(stream);
    }
}
