namespace Encore.Game.Update.Loading;

/// <summary>Byte counts in the megabytes that the player is shown.</summary>
public static class Megabytes
{
    private const int Bytes = 1 << 20;

    public static float Of(long bytes) => bytes / (float)Bytes;

    /// <summary>With two decimals.</summary>
    public static double Rounded(long bytes) => Math.Round(Of(bytes), 2);

    /// <summary>With the fraction dropped.</summary>
    public static int Whole(long bytes) => (int)(bytes / Bytes);
}
