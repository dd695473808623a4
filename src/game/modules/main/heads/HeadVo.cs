namespace Encore.Game.Modules.MainScreen.Heads;

/// <summary>A head picture that the player can choose.</summary>
public sealed class HeadVo
{
    public int HeadId { get; init; }
    public string HeadName { get; init; } = "";
    public string Path { get; init; } = "";

    /// <summary>How it is obtained.</summary>
    public string GetDesc { get; init; } = "";
    public PlayerPB PlayerType { get; init; }
    public bool IsPitchOn { get; set; }
}
