using System.Globalization;

namespace Encore.Game.Modules.Draw;

/// <summary>The ids of the voice lines that a card's lead speaks when the card is drawn.</summary>
public sealed class DrawDialogInfo(string[] fields)
{
    public int CardId { get; } = int.Parse(fields[0], CultureInfo.InvariantCulture);
    public List<string> Dialog { get; } = [.. fields[1..]];

    /// <summary>
    /// Null, and a warning, for a row that names no card. The table is read while a paid draw is being shown, so one
    /// bad row must cost no more than its own lines.
    /// </summary>
    public static DrawDialogInfo? FromRow(string[] fields)
    {
        if (int.TryParse(fields[0], CultureInfo.InvariantCulture, out _))
            return new DrawDialogInfo(fields);
        Log.Warning($"A draw dialogue row names no card, and is left out: {string.Join(',', fields)}");
        return null;
    }
}
