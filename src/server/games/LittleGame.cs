using Encore.Server.Guide;
using static Com.Proto.ItemTypeEnum;

namespace Encore.Server.Games;

/// <summary>
/// The falling-items game: a start decides what falls, wave by wave, and is remembered until its one end, which pays at
/// most what fell of each collected kind.
/// </summary>
public sealed class LittleGame
{
    private static GamesRules.FallingRow Table => GamesRules.Current.Falling;

    public static int Seconds => Table.Seconds;
    public static int PlaysADay => Table.PlaysADay;

    /// <summary>The kinds that the figure collects, which the end pays; the others act when caught.</summary>
    public static readonly ItemTypeEnum[] Collected = [Normal, Rare, GirlStar, Gems];

    /// <summary>What the open start dropped of each collected kind, by "type:resource id", until its end.</summary>
    public Dictionary<string, int>? Dropped { get; set; }

    /// <summary>One kind of parcel: what it carries and how it falls.</summary>
    private sealed record Kind(
        ItemTypeEnum Type,
        ResourcePB Resource,
        int ResourceId,
        int Speed,
        GameJumpAppearInfoPB Appear,
        int[] Pieces,
        int[] Waves
    );

    private static readonly Kind[] Kinds =
    [
        .. Table.Kinds.Select(parcel => new Kind(
            parcel.Type,
            parcel.Resource,
            parcel.Carried,
            parcel.Speed,
            parcel.Appear.Rate is { } rate ? Frequency(rate) : Fixed(parcel.Appear.Time, parcel.Appear.Interval),
            parcel.Pieces,
            parcel.Waves
        )),
    ];

    /// <summary>The player level from which the larger pieces fall.</summary>
    public static int RicherLevel => Table.RicherLevel;

    /// <summary>How much of each kind a wave drops, in pieces of the level rule's size.</summary>
    private static readonly Dictionary<ItemTypeEnum, int> PiecesAWave = Table.Kinds.ToDictionary(
        parcel => parcel.Type,
        parcel => parcel.PiecesAWave
    );

    private static readonly Dictionary<ItemTypeEnum, int> Effects = Table.Kinds.ToDictionary(
        parcel => parcel.Type,
        parcel => parcel.Effect
    );

    public static GameJumpRulePB Rule =>
        new()
        {
            Id = 1,
            Time = Seconds,
            Count = PlaysADay,
        };

    public static IEnumerable<GameJumpItemRulePB> ItemRules =>
        Kinds.Select(kind => new GameJumpItemRulePB
        {
            ItemType = kind.Type,
            ReourceId = kind.ResourceId,
            Reource = (int)kind.Resource,
            Speed = kind.Speed,
            EffectValue = Effects[kind.Type],
            AppearInfo = kind.Appear,
        });

    public static IEnumerable<GameJumpLevelRulePB> LevelRules =>
        Kinds.SelectMany(kind =>
            new[] { 1, RicherLevel }.Select(
                (level, order) =>
                    new GameJumpLevelRulePB
                    {
                        ItemType = kind.Type,
                        Order = order,
                        Level = level,
                        Num = kind.Pieces[order],
                    }
            )
        );

    [Handles("littleGameC/gameJumpInfos")]
    internal static GameJumpInfosRes Infos(Role role) =>
        new()
        {
            Rules = { Rule },
            ItemRules = { ItemRules },
            LevelRules = { LevelRules },
            DailyCount = role.Today<Plays>().Used,
        };

    [Handles("littleGameC/gameJumpStart")]
    internal static MyGameJumpStartRes Start(Role role)
    {
        Unlocks.Require(role, FunctionIDPB.DepartmentGame);
        var plays = role.Today<Plays>();
        Refusal.If(plays.Used >= PlaysADay, GameError.NoGamesLeft);
        plays.Used++;
        var items = Drop(role.Level).ToList();
        role.State<LittleGame>().Dropped = items
            .Where(item => Collected.Contains(item.ItemType))
            .GroupBy(item => Key(item.ItemType, item.ReourceId))
            .ToDictionary(group => group.Key, group => group.Sum(item => item.Count));
        return new MyGameJumpStartRes { Items = { items } };
    }

    [Handles("littleGameC/gameJumpEnd")]
    internal static MyGameJumpEndRes End(Role role, MyGameJumpEndReq request)
    {
        var game = role.State<LittleGame>();
        Refusal.If(game.Dropped is null, GameError.NotReady);
        var left = new Dictionary<string, int>(game.Dropped);
        var awards = new List<AwardPB>();
        foreach (var item in request.Items)
        {
            var key = Key(item.ItemType, item.ReourceId);
            Refusal.If(item.Count <= 0 || left.GetValueOrDefault(key) < item.Count, GameError.BadRequest);
            left[key] -= item.Count;
            var kind = Kinds.First(kind => kind.Type == item.ItemType && kind.ResourceId == item.ReourceId);
            awards.Add(Paid(kind, item.Count));
        }
        game.Dropped = null;
        role.Grant(awards);
        return new MyGameJumpEndRes { Count = role.Today<Plays>().Used, Awards = { awards } };
    }

    [Seeds(Seed.Veteran)]
    internal static void Veteran(Role role) => role.Today<Plays>().Used = 1;

    /// <summary>Every kind in each of its waves, in pieces of the size that the level rule gives.</summary>
    internal static IEnumerable<GameJumpItemPB> Drop(int level) =>
        Kinds.SelectMany(kind =>
            kind.Waves.Select(wave => new GameJumpItemPB
            {
                ItemType = kind.Type,
                ReourceId = kind.ResourceId,
                Reource = (int)kind.Resource,
                Group = wave,
                Count = PiecesAWave[kind.Type] * kind.Pieces[level >= RicherLevel ? 1 : 0],
            })
        );

    private static AwardPB Paid(Kind kind, int count) =>
        kind.Resource is ResourcePB.Gold or ResourcePB.Gem
            ? Award.Of(kind.Resource, 0, count)
            : Award.Of(kind.Resource, kind.ResourceId, count);

    private static string Key(ItemTypeEnum type, int resourceId) => $"{(int)type}:{resourceId}";

    private static GameJumpAppearInfoPB Frequency(float rate) =>
        new() { AppearType = AppearTypeEnum.Frequency, Rate = rate };

    private static GameJumpAppearInfoPB Fixed(float time, float interval) =>
        new()
        {
            AppearType = AppearTypeEnum.FixedNum,
            Time = time,
            Interval = interval,
        };

    /// <summary>The plays of one day.</summary>
    public sealed class Plays
    {
        public int Used { get; set; }
    }
}
