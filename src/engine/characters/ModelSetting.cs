namespace Encore.Engine.Characters;

/// <summary>The description of a layered character: the files that make it, relative to its folder.</summary>
public sealed record ModelSetting
{
    public string? Model { get; init; }

    public string[] Textures { get; init; } = [];

    /// <summary>By group.</summary>
    public OrderedDictionary<string, MotionEntry[]> Motions { get; init; } = [];

    /// <summary>The file of each expression, by name.</summary>
    public OrderedDictionary<string, string> Expressions { get; init; } = [];

    public string? Physics { get; init; }

    public string? Pose { get; init; }

    public HitAreaEntry[] HitAreas { get; init; } = [];

    public Dictionary<string, float> InitialParameters { get; init; } = [];

    public Dictionary<string, float> InitialOpacities { get; init; } = [];

    public IEnumerable<string> MotionFiles() => Motions.Values.SelectMany(group => group).Select(motion => motion.File);
}

/// <summary>A motion's file and its fades in milliseconds.</summary>
public sealed record MotionEntry(string File, int FadeIn = 1000, int FadeOut = 1000);

/// <summary>Names the bounds of a bone's layer as a place to touch.</summary>
public sealed record HitAreaEntry(string Name, string Id);
