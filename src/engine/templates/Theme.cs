namespace Encore.Engine.Templates;

/// <summary>The theme's colours and text sizes, for code that changes a look that a template began.</summary>
public static class Theme
{
    private static Palette Palette =>
        field ??= new(MarkupElement.Parse(PackagedResources.Load<TextAsset>("Theme")?.Text ?? "<Theme/>"));

    /// <summary>A colour as templates write it: "ssr", "night/60" or "#ff8fb1". Of a gradient, the first.</summary>
    public static Color Color(string text) => Colors(text)[0];

    public static float Size(string text) => Palette.Number(text);

    /// <summary>Fills a shape with a colour or gradient of the theme.</summary>
    public static void Paint(this Shape shape, string text)
    {
        var colors = Colors(text);
        shape.Fill = colors[0];
        shape.FillTo = colors.Length > 1 ? colors[^1] : null;
    }

    private static Color[] Colors(string text) =>
        Palette.Stops(text) is [_, ..] stops
            ? [.. stops.Select(stop => Engine.Color.FromBytes(stop.Red, stop.Green, stop.Blue, stop.Alpha))]
            : throw new FormatException("a colour is missing");
}
