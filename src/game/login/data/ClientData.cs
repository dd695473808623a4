using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Login.Data;

/// <summary>The tables that ship with the client under "Config/", and the level chosen for the next battle.</summary>
public static partial class ClientData
{
    private const int LayoutLinesPerChapter = 31;

    public static LevelVo? CustomerSelectedLevel { get; set; }
    public static CapsuleLevelVo? CustomerSelectedCapsuleLevel { get; set; }
    public static Dictionary<string, string[]> JumpDataDict { get; private set; } = [];
    public static Dictionary<string, string> ItemDescDict { get; private set; } = [];
    public static Dictionary<string, string> SpecialDescDice { get; private set; } = [];
    public static Dictionary<int, string> ErrorCodeDict { get; private set; } = [];
    public static Dictionary<int, PhoneUnlockInfo> PhoneUnlockInfoDict { get; private set; } = [];

    // The chance of every weighted choice of the tables, made when the tables are first used, from the one source of
    // chance, so that a seeded run chooses alike.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly Random rand = new Chance();

    public static void LoadItemDescData(Action<Dictionary<string, string>>? onLoaded = null)
    {
        if (ItemDescDict.Count == 0)
            Load(AssetLoader.GetItemDescDataPath(), text => ItemDescDict = LinesById(text), onLoaded);
    }

    public static void LoadSpecialItemDescData(Action<Dictionary<string, string>>? onLoaded = null)
    {
        if (SpecialDescDice.Count == 0)
            Load(AssetLoader.GetSpecialItemDescDataPath(), text => SpecialDescDice = LinesById(text), onLoaded);
    }

    public static void LoadJumpData(Action<Dictionary<string, string[]>>? onLoaded = null)
    {
        if (JumpDataDict.Count > 0)
            return;
        new JumpDataService()
            .SetCallback(table =>
            {
                JumpDataDict = table;
                onLoaded?.Invoke(table);
            })
            .Execute();
    }

    /// <summary>Answers at once from a table already loaded, and again when the file has been read anew.</summary>
    public static void LoadPhoneUnlockData(Action<Dictionary<int, PhoneUnlockInfo>>? onLoaded = null)
    {
        if (PhoneUnlockInfoDict.Count > 0)
            onLoaded?.Invoke(PhoneUnlockInfoDict);
        Load(AssetLoader.GetPhoneUnlockDataPath(), text => PhoneUnlockInfoDict = ParsePhoneUnlocks(text), onLoaded);
    }

    public static void LoadErrorCode()
    {
        ErrorCodeDict = [];
        foreach (var line in CsvTable.Lines(Read(AssetLoader.GetErrorCodePath()), headerLines: 0))
            if (line.Split('\t') is [var code, var text, ..] && int.TryParse(code, out var number))
                ErrorCodeDict[number] = text.Trim();
    }

    /// <summary>The calendar layout of the main line, one list per chapter.</summary>
    public static List<List<LevelData>> LoadLevelData() => ParseLevelLayout(Read(AssetLoader.GetLevelDataPath()));

    public static List<DrawDialogInfo> LoadDrawCardDialogData() =>
        ParseDrawCardDialogs(Read(AssetLoader.GetDrawCardDialogDataPath()));

    internal static List<DrawDialogInfo> ParseDrawCardDialogs(string text) =>
        [
            .. CsvTable
                .Rows(CsvTable.Lines(text, headerLines: 1).Select(line => line.Trim()))
                .Select(DrawDialogRow)
                .OfType<DrawDialogInfo>(),
        ];

    /// <summary>
    /// Null, and a warning, for a row that names no card. The table is read while a paid draw is being shown, so one
    /// bad row must cost no more than its own lines.
    /// </summary>
    private static DrawDialogInfo? DrawDialogRow(string[] fields)
    {
        if (int.TryParse(fields[0], CultureInfo.InvariantCulture, out _))
            return new DrawDialogInfo(fields);
        Log.Warning($"A draw dialogue row names no card, and is left out: {string.Join(',', fields)}");
        return null;
    }

    /// <summary>Called by modules as they close. The tables are small, so they stay loaded.</summary>
    public static void Clear() { }

    /// <summary>Tells the player when there is no description.</summary>
    public static DescData? GetItemDescById(int id, ResourcePB resourcePb)
    {
        if (resourcePb != ResourcePB.Item && GetSpecialItemDescById(id, resourcePb) is { } special)
            return special;
        if (RowOrToast(ItemDescDict, id) is not { } line)
            return null;
        var desc = new DescData();
        desc.ParseData(line);
        return desc;
    }

    public static DescData? GetSpecialItemDescById(int id, ResourcePB resourcePb) =>
        resourcePb switch
        {
            ResourcePB.Card => new DescData
            {
                ItemName = I18NManager.Get("Common_CardItem"),
                ItemDesc = I18NManager.Get("Common_CardItemDesc", GlobalData.CardModel.GetCardBase(id)?.CardName),
            },
            ResourcePB.Puzzle => SpecialDesc(ItemIds.Fragments),
            ResourcePB.Fans => SpecialDesc(ItemIds.Fans) ?? new DescData(),
            _ => SpecialDesc(ItemIds.OfCurrency(resourcePb) ?? id),
        };

    /// <summary>The places that yield an item. Tells the player when there are none.</summary>
    public static JumpData[]? GetJumpDataById(int id) =>
        RowOrToast(JumpDataDict, id)
            ?.Skip(1)
            .Where(field => !string.IsNullOrWhiteSpace(field))
            .Select(ParseJump)
            .ToArray();

    public static PhoneUnlockInfo? GetPhoneUnlockInfoById(int sceneID) =>
        PhoneUnlockInfoDict.GetValueOrDefault(sceneID);

    /// <summary>Every line counts towards its chapter, also one that holds no level.</summary>
    internal static List<List<LevelData>> ParseLevelLayout(string text)
    {
        List<List<LevelData>> chapters = [];
        foreach (var (position, line) in CsvTable.Lines(text, headerLines: 1).Index())
        {
            if (!line.Contains(','))
                continue;
            var chapter = position / LayoutLinesPerChapter;
            while (chapters.Count <= chapter)
                chapters.Add([]);
            chapters[chapter].Add(new LevelData(line.Split(',')));
        }
        return chapters;
    }

    private static Dictionary<int, PhoneUnlockInfo> ParsePhoneUnlocks(string text) =>
        CsvTable
            .Rows(text, headerLines: 1)
            .Where(row => row[0].Length > 0)
            .Select(row => new PhoneUnlockInfo(int.Parse(row[0]), row[1], row[2]))
            .LastByKey(info => info.sceneId);

    private static Dictionary<string, string> LinesById(string text) =>
        CsvTable
            .Lines(text, headerLines: 0)
            .Where(line => line.Contains(','))
            .LastByKey(line => line[..line.IndexOf(',')]);

    private static JumpData ParseJump(string field)
    {
        var jump = new JumpData();
        jump.ParseData(field);
        return jump;
    }

    private static DescData? SpecialDesc(int id)
    {
        if (!SpecialDescDice.TryGetValue(id.ToString(), out var line))
            return null;
        var desc = new DescData();
        desc.ParseSpecial(line);
        return desc;
    }

    private static T? RowOrToast<T>(Dictionary<string, T> table, int id)
    {
        if (!table.TryGetValue(id.ToString(), out var row))
            FlowText.ShowMessage(I18NManager.Get("Common_NoPropOutput"));
        return row;
    }

    private static string Read(string path) => new AssetLoader().LoadTextSync(path);

    private static void Load<T>(string path, Func<string, T> store, Action<T>? onLoaded) =>
        new AssetLoader().LoadText(path, (text, _) =>
        {
            var table = store(text);
            onLoaded?.Invoke(table);
        });

    /// <summary>The weighted choices' generator, drawing on the game's one source of chance so that a seed replays them.</summary>
    private sealed class Chance : Random
    {
        public override float NextSingle() => Rng.Value;

        public override double NextDouble() => Rng.Value;

        protected override double Sample() => Rng.Value;
    }
}
