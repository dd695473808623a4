namespace Encore.Game.Modules.Love;

/// <summary>A lead's profile, from "FavorabilityNpcInfo/NpcInfo.json".</summary>
public sealed class FavorabilityNpcInfo
{
    public int NpcId { get; init; }
    public string Name { get; init; } = "";

    /// <summary>The voice actor.</summary>
    public string CV { get; init; } = "";
    public string Birthday { get; init; } = "";
    public string Constellation { get; init; } = "";
    public string Height { get; init; } = "";
    public string Weight { get; init; } = "";
    public string BloodType { get; init; } = "";
    public string Interest { get; init; } = "";
    public string Hobby { get; init; } = "";
    public string LikeFood { get; init; } = "";
    public string MoreInfo { get; init; } = "";
    public string BgPath { get; init; } = "";

    /// <summary>The clip in which he introduces himself.</summary>
    public string VoiceId { get; init; } = "";

    /// <summary>A new profile with every field copied.</summary>
    public FavorabilityNpcInfo Clone() => (FavorabilityNpcInfo)MemberwiseClone();
}
