/*
 * Defines the Lantern Tour as fixed data: three concerts, the activity entry that presents them
 * and the rules of their levels. EventLevels turns the concerts into levels, the offer and the
 * rules, so this class holds no logic and no player state. The same token item goes into the
 * levels and the offer, and the same Id into the entry and the rules; each pair has to change
 * together.
 */
using Encore.Server.Event;
using Encore.Server.Mainline;
using static AbilityPB;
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

    /// <summary>
    /// Has to stay below Gigs: static initialisers run in the order they are written, and above it
    /// Define would be given null.
    /// </summary>
    public static IReadOnlyList<LevelPB> Levels { get; } = EventLevels.Define(Gigs, EventItems.LanternToken);

    /// <summary>
    /// Builds a new message at each read, so a caller that changes one does not affect the next.
    /// </summary>
    public static ActivityPB Definition =>
        new()
        {
            ActivityId = Id,
            Type = ActivityTypePB.ActivityCapsuleTemplate,
            Name = "Lantern Tour",
            Desc = "Three concerts on three summer nights.",
            EndType = ActivityEndTypePB.EndLong,
            IsDisplay = 1,
            ActivityExtra = EventLevels.Offer(EventItems.LanternToken),
        };

    public static IEnumerable<ActivityLevelRulePB> Rules => EventLevels.Rules(Id);
}
