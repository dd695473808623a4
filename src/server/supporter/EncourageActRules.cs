using static Encore.Server.Economy.WorldItems;
using static Encore.Server.Supporter.FansIds;

namespace Encore.Server.Supporter;

/// <summary>The acts on which the club sends its fans out, and the prices of changing, hurrying and buying them.</summary>
public static class EncourageActRules
{
    /// <summary>How many acts the club is offered at a time.</summary>
    public const int Slots = 3;

    /// <summary>Acts that can be started in a day before any are bought.</summary>
    public const int DailyStarts = 3;

    /// <summary>From this change on, every change of the day costs the same.</summary>
    public const int LastPricedChange = 16;

    public static IReadOnlyList<EncourageActRulePB> Acts { get; } =
    [
        Act(1, "Flyers at the station", 60, 6, 1, [(Students, 5)], [(GlowStick, 1)], 3, Award.Gold(3000)),
        Act(
            2,
            "Live blog of the show",
            60,
            6,
            2,
            [(Bloggers, 6), (NightOwls, 3)],
            [(PaperFan, 1)],
            4,
            Award.Gold(5000),
            Award.Item(SmallExp, 3)
        ),
        Act(
            3,
            "Picnic in the park",
            120,
            8,
            3,
            [(Students, 6), (OfficeWorkers, 6)],
            [(GlowStick, 2)],
            5,
            Award.Gold(8000),
            Award.Exp(20)
        ),
        Act(
            4,
            "Street interviews",
            180,
            8,
            4,
            [(Photographers, 8), (Bloggers, 4)],
            [(PaperFan, 2)],
            6,
            Award.Gold(10_000),
            Award.Item(BigExp, 2)
        ),
        Act(
            5,
            "Banner workshop",
            240,
            10,
            5,
            [(OfficeWorkers, 10), (Photographers, 5), (OldFaithfuls, 3)],
            [(LightBoard, 1), (PaperFan, 1)],
            8,
            Award.Gold(12_000),
            Award.Gems(10)
        ),
        Act(
            6,
            "Decorating the hall",
            300,
            10,
            6,
            [(OldFaithfuls, 6), (Students, 8)],
            [(LightBoard, 2)],
            8,
            Award.Gold(15_000),
            Award.Item(SheetMusic, 2)
        ),
        Act(
            7,
            "Photo book for the tour",
            420,
            12,
            4,
            [(Photographers, 12), (NightOwls, 6)],
            [(Bouquet, 1), (GlowStick, 2)],
            10,
            Award.Gold(18_000),
            Award.Gems(20)
        ),
        Act(
            8,
            "All night on the radio",
            480,
            20,
            3,
            [(NightOwls, 15), (Bloggers, 10), (OldFaithfuls, 5)],
            [(Bouquet, 2)],
            12,
            Award.Gold(25_000),
            Award.Gems(30),
            Award.Item(LargeExp, 2)
        ),
    ];

    /// <summary>The gold of the n-th change of the day, up to the sixteenth.</summary>
    public static IReadOnlyList<EncourageActRefreshRulePB> Changes { get; } =
    [
        .. Enumerable
            .Range(1, LastPricedChange)
            .Select(count => new EncourageActRefreshRulePB { Count = count, Gold = Math.Min(500 * count, 5000) }),
    ];

    /// <summary>Gems that finish an act at once, by the hours left; the last row covers the longest act and an hour.</summary>
    public static IReadOnlyList<EncourageActDoneRulePB> Hurries { get; } =
    [Hurry(60, 10), Hurry(120, 20), Hurry(240, 35), Hurry(360, 50), Hurry(540, 70)];

    /// <summary>Gems for the n-th start bought in a day; each buys one start.</summary>
    public static IReadOnlyList<EncourageActBuyRulePB> Purchases { get; } =
    [new() { Count = 1, Gem = 20 }, new() { Count = 2, Gem = 40 }, new() { Count = 3, Gem = 80 }];

    public static EncourageActRulePB Of(int actId) =>
        Acts.FirstOrDefault(act => act.Id == actId) ?? throw new Refusal(GameError.NotFound);

    /// <summary>The price of the n-th change, as the client reckons it: from the sixteenth on, the sixteenth's.</summary>
    public static int ChangePrice(int count) =>
        Changes.First(row => row.Count == Math.Min(count, LastPricedChange)).Gold;

    /// <summary>Hours are started hours, so a minute left costs as much as the first hour; null past the table.</summary>
    public static int? HurryPrice(long millisecondsLeft)
    {
        var hours = millisecondsLeft / TimeSpan.MillisecondsPerHour + 1;
        return Hurries.FirstOrDefault(row => row.Time / 60 >= hours)?.Gem;
    }

    [RuleTable("encourageActC/rules")]
    private static EncourageActRulesRes Table() =>
        new()
        {
            EncourageActivityRules = { Acts },
            EncourageActivityRefreshRules = { Changes },
            EncourageActivityDoneRules = { Hurries },
            EncourageActivityBuyRules = { Purchases },
        };

    private static EncourageActRulePB Act(
        int id,
        string title,
        int minutes,
        int level,
        int movie,
        (int Group, int Count)[] fans,
        (int Item, int Count)[] goods,
        int extraFans,
        params AwardPB[] awards
    ) =>
        new()
        {
            Id = id,
            ActType = 1,
            Title = title,
            NeedTime = minutes,
            DepartmentLevel = level,
            MovieId = movie,
            Fans = { fans.ToDictionary(entry => entry.Group, entry => entry.Count) },
            Consume = { goods.ToDictionary(entry => entry.Item, entry => entry.Count) },
            RandomeFansNum = extraFans,
            Awards = { awards },
            Order = id,
        };

    private static EncourageActDoneRulePB Hurry(int minutes, int gems) => new() { Time = minutes, Gem = gems };
}
