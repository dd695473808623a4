using static Encore.Proto.AbilityPB;
using static Encore.Server.Economy.WorldItems;
using static Encore.Server.Supporter.FansIds;

namespace Encore.Server.Mainline;

/// <summary>A battle level. <paramref name="Score"/> earns all three stars; <paramref name="Drops"/> are item ids.</summary>
public sealed record Gig(
    int Id,
    int Score,
    AbilityPB[] Abilities,
    int[] Fans,
    int[] Goods,
    int[] Drops,
    string Name,
    string Description
)
{
    public static IReadOnlyList<Gig> All { get; } =
    [
        new(
            104,
            1400,
            [Singing, Charm],
            [Students, OldFaithfuls],
            [GlowStick, PaperFan],
            [SheetMusic, GlowStick],
            "First Soundcheck",
            "A borrowed stage, a handful of listeners, and your first night in charge."
        ),
        new(
            108,
            2400,
            [Dancing, Popularity],
            [Students, OfficeWorkers],
            [GlowStick, PaperFan],
            [DanceShoes, PaperFan],
            "Street Corner Set",
            "The evening crowd is on its way home. Give it a reason to miss the train."
        ),
        new(
            202,
            3100,
            [Singing, Composing],
            [NightOwls, OldFaithfuls],
            [GlowStick, LightBoard],
            [StageMirror, GoldenMicrophone],
            "Midnight Radio",
            "One take, live on air, with half the city awake to hear it."
        ),
        new(
            203,
            3800,
            [Dancing, Perseverance],
            [Students, Photographers],
            [PaperFan, LightBoard],
            [SheetMusic, LightBoard],
            "Campus Festival",
            "Three sets in one afternoon, and the sun shows no mercy."
        ),
        new(
            205,
            4000,
            [Charm, Popularity],
            [Photographers, Bloggers],
            [GlowStick, Bouquet],
            [DanceShoes, Bouquet],
            "Cover Story",
            "A magazine wants one song and one picture. Both have to be perfect."
        ),
        new(
            206,
            4300,
            [Composing, Perseverance],
            [OfficeWorkers, NightOwls],
            [PaperFan, LightBoard],
            [StageMirror, GlowStick],
            "Unplugged",
            "The power is out across the block. The show goes on by candlelight."
        ),
        new(
            208,
            4600,
            [Singing, Dancing],
            [Students, Bloggers],
            [LightBoard, Bouquet],
            [GoldenMicrophone, PaperFan],
            "Seaside Stage",
            "Their first open-air festival, between two far more famous names."
        ),
        new(
            209,
            5200,
            [Composing, Charm],
            [Bloggers, OldFaithfuls],
            [GlowStick, Bouquet],
            [SheetMusic, LightBoard],
            "The New Song",
            "Nobody outside the studio has heard it. Tonight the critics will."
        ),
        new(
            211,
            5400,
            [Singing, Popularity],
            [OldFaithfuls, NightOwls],
            [LightBoard, Bouquet],
            [DanceShoes, GoldenMicrophone],
            "Full House",
            "Every seat is sold, and everyone who believed in them is here."
        ),
    ];
}
