using Encore.Server.Mainline;
using static Encore.Proto.AbilityPB;
using static Encore.Server.Economy.WorldItems;
using static Encore.Server.Supporter.FansIds;

namespace Encore.Server.Activity;

/// <summary>The capsule activity: a short tour whose concerts can each be played a few times a day.</summary>
public static class CapsuleActivity
{
    public const int Id = 12;
    public const int PlaysPerDay = 3;

    public static IReadOnlyList<Gig> Gigs { get; } =
    [
        new(
            9001,
            3000,
            [Singing, Popularity],
            [Students, NightOwls],
            [GlowStick, PaperFan],
            [SheetMusic, LightBoard],
            "Lantern Market",
            "The tour opens between the noodle stalls, under a thousand paper lights."
        ),
        new(
            9002,
            6000,
            [Dancing, Charm],
            [Photographers, OfficeWorkers],
            [PaperFan, LightBoard],
            [DanceShoes, Bouquet],
            "River Barge",
            "The stage drifts downstream, and the audience walks along the bank."
        ),
        new(
            9003,
            10_000,
            [Composing, Perseverance],
            [Bloggers, OldFaithfuls],
            [LightBoard, Bouquet],
            [StageMirror, GoldenMicrophone],
            "Fireworks Finale",
            "The last song has to end just as the first rocket bursts."
        ),
    ];

    public static IReadOnlyList<LevelPB> Levels { get; } = [.. Gigs.Select(Define)];

    public static ActivityPB Definition =>
        new()
        {
            ActivityId = Id,
            Type = ActivityTypePB.ActivityCapsuleTemplate,
            Name = "Lantern Tour",
            Desc = "Three concerts on three summer nights.",
            EndType = ActivityEndTypePB.EndLong,
            IsDisplay = 1,
            ActivityExtra = new ActivityExtraPB
            {
                LevelReplyNum = GameConfig.ACTIVITY_CAPSULE_COPY_DAILY_FREE_COUNT,
                LevelEachNumGem = GameConfig.ACTIVITY_CAPSULE_COPY_BUY_COUNT_CONSUME_GEM,
                LevelBuyMax = GameConfig.ACTIVITY_CAPSULE_COPY_BUY_COUNT_LIMIT,
                SecondBuyCount = GameConfig.ACTIVITY_CAPSULE_COPY_SECOND_BUY_COUNT,
            },
        };

    public static IEnumerable<ActivityLevelRulePB> Rules =>
        Levels.Select(level => new ActivityLevelRulePB
        {
            ActivityId = Id,
            Count = PlaysPerDay,
            LevelId = level.LevelId,
            BeforeLevelId = level.BeforeLevelId,
            AfterLevelId = level.AfterLevelId,
            Type = level.Type,
            ChapterGroup = level.ChapterGroup,
            LevelMark = level.LevelMark,
            LevelInfoId = level.LevelInfoId,
            LevelExtra = level.LevelExtra,
            LevelPlot = { level.LevelPlot },
            Abilities = { level.Abilities },
            FansMax = { level.FansMax },
            ItemMax = { level.ItemMax },
            StarSource = { level.StarSource },
            Awards = { level.Awards },
        });

    private static LevelPB Define(Gig gig, int position)
    {
        var level = new LevelPB
        {
            LevelId = gig.Id,
            ChapterGroup = 1,
            LevelMark = $"T-{position + 1}",
            BeforeLevelId = Gigs.ElementAtOrDefault(position - 1)?.Id ?? 0,
            AfterLevelId = Gigs.ElementAtOrDefault(position + 1)?.Id ?? 0,
            LevelExtra = new LevelExtraPB { LevelId = gig.Id },
        };
        LevelChain.Stage(level, gig);
        return level;
    }
}
