namespace Encore.Engine.UI;

/// <summary>Where a partly filled image starts.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
