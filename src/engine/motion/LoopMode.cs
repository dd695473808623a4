namespace Encore.Engine.Motion;

/// <summary>How a tween goes from one loop into the next.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second loop backwards.</summary>
    Yoyo,
}
