namespace Encore.Game.Modules.MainScreen.Heads;

/// <summary>A frame for the head picture.</summary>
public sealed class HeadFrameVo
{
    public int HeadFrameId { get; init; }
    public string HeadFrameName { get; init; } = "";
    public string Path { get; init; } = "";

    /// <summary>How it is obtained.</summary>
    public string GetDesc { get; init; } = "";
    public bool IsGet { get; set; }
    public bool IsPitchOn { get; set; }
}
