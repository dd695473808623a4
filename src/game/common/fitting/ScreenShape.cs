namespace Encore.Game.Common.Fitting;

/// <summary>The shape of the screen, for the screens that fit the stage to it.</summary>
internal static class ScreenShape
{
    private const float TallAspect = 1.8f;

    /// <summary>Whether the screen is more than 1.8 times as high as it is wide: slimmer than the stage.</summary>
    public static bool IsTall => Screen.Size.Y / Screen.Size.X > TallAspect;
}
