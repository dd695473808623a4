using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Encore.Server.Storage;

/// <summary>
/// Reads a feature's rule tables from its "rules.json" in the content, which the server carries built in. A field
/// that the tables do not know is refused, so that a misspelt one does not pass as an empty table.
/// </summary>
public static class RulesFile
{
    /// <exception cref="InvalidDataException">The server was built without the feature's file.</exception>
    /// <exception cref="JsonException">The file does not hold the tables.</exception>
    public static T Read<T>(string feature)
    {
        var resource = $"Encore.Server.Rules.{feature}.json";
        using var stream = typeof(RulesFile).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"The server was built without {resource}.");
        return Parse<T>(stream);
    }

    /// <summary>The value of the integer constant of <paramref name="holder"/> by its name; null for any other name.</summary>
    public static int? ConstantOf(Type holder, string name) =>
        holder.GetField(name, BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } field
            ? (int)field.GetRawConstantValue()!
            : null;

    /// <exception cref="JsonException">The file does not hold the tables.</exception>
    /// <exception cref="ArgumentException">The tables are not of a feature that the server carries.</exception>
    public static T Parse<T>(Stream json) =>
        JsonSerializer.Deserialize(
            json,
            RulesContext.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
                ?? throw new ArgumentException($"{typeof(T).Name} are not the rules of a feature.", nameof(T))
        ) ?? throw new InvalidDataException("The rules file is empty.");
}

/// <summary>
/// How the tables are read, written out when the server is built: found by reflection at run time, they cost the
/// first start of the version service a quarter of a second and tens of megabytes of compiled readers.
/// </summary>
[JsonSerializable(typeof(Supporter.ActRules))]
[JsonSerializable(typeof(Card.CardTables))]
[JsonSerializable(typeof(Draw.DrawPoolRules))]
[JsonSerializable(typeof(Event.EventRules))]
[JsonSerializable(typeof(Games.GamesRules))]
[JsonSerializable(typeof(Love.LoveRules))]
[JsonSerializable(typeof(MainScreen.MainRules))]
[JsonSerializable(typeof(Mainline.MainlineRules))]
[JsonSerializable(typeof(Mission.MissionRules))]
[JsonSerializable(typeof(Phone.PhoneRules))]
[JsonSerializable(typeof(Service.ServiceRules))]
[JsonSerializable(typeof(Shop.ShopRules))]
[JsonSerializable(typeof(Visit.VisitRules))]
[JsonSerializable(typeof(Activity.WelfareRules))]
// Tables of two features that share a name.
[JsonSerializable(typeof(Visit.VisitRules.Chapter), TypeInfoPropertyName = "VisitChapter")]
[JsonSerializable(typeof(Visit.VisitRules.Chapter[]), TypeInfoPropertyName = "VisitChapters")]
[JsonSerializable(typeof(Mainline.MainlineRules.Chapter), TypeInfoPropertyName = "MainlineChapter")]
[JsonSerializable(typeof(Mainline.MainlineRules.Chapter[]), TypeInfoPropertyName = "MainlineChapters")]
[JsonSerializable(typeof(Activity.WelfareRules.Extra), TypeInfoPropertyName = "WelfareExtra")]
[JsonSerializable(typeof(Visit.VisitRules.Extra), TypeInfoPropertyName = "VisitExtra")]
[JsonSerializable(typeof(Supporter.ActRules.Gift), TypeInfoPropertyName = "ActGift")]
[JsonSerializable(typeof(Supporter.ActRules.Gift[]), TypeInfoPropertyName = "ActGifts")]
[JsonSerializable(typeof(Love.Gifts.Gift), TypeInfoPropertyName = "LoveGift")]
[JsonSerializable(typeof(Love.Gifts.Gift[]), TypeInfoPropertyName = "LoveGifts")]
[JsonSerializable(typeof(Love.Diary.Kind), TypeInfoPropertyName = "DiaryKind")]
[JsonSerializable(typeof(Event.MusicEvent.Kind), TypeInfoPropertyName = "MusicEventKind")]
[JsonSerializable(typeof(Event.EventRules.MusicRow), TypeInfoPropertyName = "EventMusicRow")]
[JsonSerializable(typeof(Games.GamesRules.MusicRow), TypeInfoPropertyName = "GamesMusicRow")]
[JsonSerializable(typeof(Activity.WelfareRules.Prize), TypeInfoPropertyName = "WelfarePrize")]
[JsonSerializable(typeof(Event.EventRules.Prize), TypeInfoPropertyName = "EventPrize")]
[JsonSerializable(typeof(Activity.WelfareRules.Purchase), TypeInfoPropertyName = "WelfarePurchase")]
[JsonSerializable(typeof(Activity.WelfareRules.Purchase[]), TypeInfoPropertyName = "WelfarePurchases")]
[JsonSerializable(typeof(Supporter.ActRules.Purchase), TypeInfoPropertyName = "ActPurchase")]
[JsonSerializable(typeof(Supporter.ActRules.Purchase[]), TypeInfoPropertyName = "ActPurchases")]
[JsonSerializable(typeof(Games.GamesRules.Purchase), TypeInfoPropertyName = "GamesPurchase")]
[JsonSerializable(typeof(Games.GamesRules.Purchase[]), TypeInfoPropertyName = "GamesPurchases")]
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
)]
internal sealed partial class RulesContext : JsonSerializerContext;
