namespace Encore.Engine.Typography;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, set as one line.</summary>
/// <param name="Top">Measured down from the top of the text.</param>
/// <param name="Size">The size of its largest letter.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
{
    public float Height => Size * ShapedText.LineHeight;
    public float Baseline => Top + Size * ShapedText.Ascent;
    public float Bottom => Top + Height;
}
