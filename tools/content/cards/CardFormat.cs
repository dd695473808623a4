namespace Encore.Content.Cards;

/// <summary>One of the sizes that a card is shown in.</summary>
/// <param name="Span">
/// How much of the lead's canvas it shows from side to side, at most; 0 for all of the stage's height, widened to the
/// format's shape.
/// </param>
/// <param name="EyeLine">How far down the picture the eyes should be.</param>
public sealed record CardFormat(string Folder, string EvolvedFolder, int Width, int Height, float Span, float EyeLine)
{
    public static readonly CardFormat Full = new("Card/Image/", "Card/Image/EvolutionCard/", 1440, 1920, 0, 0);

    public static readonly CardFormat[] All =
    [
        Full,
        new("Card/Image/MiddleCard/", "Card/Image/MiddleCard/EvolutionMiddleCard/", 432, 576, 940, 0.37f),
        new("Card/Image/SmallCard/", "Card/Image/SmallCard/EvolutionSmallCard/", 252, 336, 720, 0.42f),
        new("Head/", "Head/EvolutionHead/", 200, 200, 620, 0.54f),
    ];
}
