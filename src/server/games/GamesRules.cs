using Encore.Server.Storage;

namespace Encore.Server.Games;

/// <summary>
/// The little games' rule tables, written in the games feature's "rules.json" of the content and read once, when the
/// server first needs them. Awards are written as <see cref="AwardText"/> reads them.
/// </summary>
internal sealed record GamesRules(
    GamesRules.TrainingRow Training,
    GamesRules.PhotoRow Photo,
    GamesRules.FallingRow Falling,
    GamesRules.MusicRow Music
)
{
    public static GamesRules Current { get; } = RulesFile.Read<GamesRules>("games");

    /// <summary>
    /// The training room: what each practice slot asks and pays, the gems of the n-th change of a requirement and of
    /// the n-th refresh of the shop, and the shop's goods priced in integral.
    /// </summary>
    public sealed record TrainingRow(
        PracticeSlot[] Slots,
        int[] RequirementChanges,
        int[] ShopRefreshes,
        TrainingGood[] Goods
    );

    /// <summary>A practice slot: the cards it asks for, the value each must reach, and the integral it pays.</summary>
    public sealed record PracticeSlot(int Slot, int Cards, int Threshold, int Integral);

    public sealed record TrainingGood(int Id, string Name, int Price, string Award);

    /// <summary>
    /// The photo game: each target, the card whose picture it is, where it stands and what it gains; the sharpness
    /// that every target asks; and the gems of the n-th play bought in a day.
    /// </summary>
    public sealed record PhotoRow(PhotoTarget[] Targets, double Sharpness, Purchase[] Purchases);

    public sealed record PhotoTarget(int Id, PlayerPB Lead, int Card, int X, int Y, double Gain, bool Evolved = false);

    public sealed record Purchase(int Count, int Gems);

    /// <summary>
    /// The falling-items game: how long a play lasts, the plays of a day, the player level from which the larger
    /// pieces fall, and each kind of parcel.
    /// </summary>
    public sealed record FallingRow(int Seconds, int PlaysADay, int RicherLevel, Parcel[] Kinds);

    /// <summary>
    /// A kind of parcel: what it carries (an item by its name, or a resource id), how fast and how often it falls, its
    /// piece below and from the richer level, the waves in which it falls and how many pieces a wave drops, and what
    /// it adds when caught.
    /// </summary>
    public sealed record Parcel(
        ItemTypeEnum Type,
        ResourcePB Resource,
        int Speed,
        Appearance Appear,
        int[] Pieces,
        int[] Waves,
        int PiecesAWave,
        int ResourceId = 0,
        string? Item = null,
        int Effect = 0
    )
    {
        public int Carried =>
            Item is null
                ? ResourceId
                : AwardText.ItemNamed(Item)
                    ?? throw new InvalidDataException($"The parcel {Type} carries no item {Item}.");
    }

    /// <summary>A parcel falls at a rate, or a fixed number of times, after a time and at an interval.</summary>
    public sealed record Appearance(float? Rate = null, float Time = 0, float Interval = 0);

    /// <summary>
    /// The rhythm game: its songs, how many of them the music event plays, each judgement's window in milliseconds on
    /// either side of the line and its points, the shares of a chart's perfect score in percent from which it earns
    /// the grades C to SS, and the players whom the sample world ranks beside the role.
    /// </summary>
    public sealed record MusicRow(
        MusicSongs.Song[] Songs,
        int EventSongs,
        Judge[] Judges,
        int[] GradeShares,
        Rival[] Rivals
    );

    public sealed record Judge(string Operation, float Window, int Score);

    /// <summary>A rival, at a share in percent of a song's perfect hard score.</summary>
    public sealed record Rival(string Name, int Share);
}
