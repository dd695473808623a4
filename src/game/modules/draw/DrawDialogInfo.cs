using System.Globalization;

namespace Encore.Game.Modules.Draw;

/// <summary>The ids of the voice lines that a card's lead speaks when the card is drawn.</summary>
public sealed class DrawDialogInfo(string[] fields)
{
    public int CardId { get; } = int.Parse(fields[0], CultureInfo.InvariantCulture);
    public List<string> Dialog { get; } = [.. fields[1..]];
}
