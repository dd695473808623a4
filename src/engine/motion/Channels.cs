namespace Encore.Engine.Motion;

/// <summary>Colours and rectangles as the four numbers that tweens and keys blend.</summary>
internal static class Channels
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    public static Vector4 ToVector(this Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    public static Color ToColor(this Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Rect ToRect(this Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
