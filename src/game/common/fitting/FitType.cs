namespace Encore.Game.Common.Fitting;

/// <summary>How a <see cref="BackgroundSizeFitter"/> fits its object.</summary>
public enum FitType
{
    Background,
    CustomerWidthHeight,
    Width,
    Heigth,
    WidthScale,
    HeightScale,
}
