using System.Globalization;

namespace Encore.Game.Modules.Story.Characters;

/// <summary>One row of "Config/expression.csv": an expression, and perhaps a voice line, for an occasion.</summary>
public class ExpressionInfo(string[] cells)
{
    private const int CellCount = 15;

    private static readonly int[] IntegerCells = [0, 3, 4, 5, 7];

    /// <summary>The expression's position in the model's list.</summary>
    public int Id { get; } = Integer(cells[0]);
    public string Name { get; } = cells[1];
    public string Remark { get; } = cells[2];
    public int ActionId { get; } = Integer(cells[3]);
    public EXPRESSIONTRIGERTYPE TriggerType { get; } = (EXPRESSIONTRIGERTYPE)Integer(cells[4]);
    public int Weight { get; } = Integer(cells[5]);

    /// <summary>The id of the voice line; empty for none.</summary>
    public string Dialog { get; } = cells[6];
    public int NpcId { get; } = Integer(cells[7]);
    public string StartTime { get; } = cells[8];
    public string EndTime { get; } = cells[9];
    public string LabelId { get; } = cells[10];
    public string DialogId { get; } = cells[11];
    public string GiftId { get; } = cells[12];
    public string DialogName { get; } = cells[13];
    public string UnlockDescription { get; } = cells[14];

    /// <summary>Whether the cells of a line make a row.</summary>
    internal static bool IsRow(string[] cells) =>
        cells.Length >= CellCount
        && IntegerCells.All(cell => int.TryParse(cells[cell], CultureInfo.InvariantCulture, out _));

    /// <summary>Both ends count as inside, and a row without a start is always valid.</summary>
    public bool IsTimeRange(DateTime dt) => StartTime == "" || (Date(StartTime) <= dt && dt <= Date(EndTime));

    private static int Integer(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    private static DateTime? Date(string cell) =>
        DateTime.TryParse(cell, CultureInfo.InvariantCulture, out var date) ? date : null;
}
