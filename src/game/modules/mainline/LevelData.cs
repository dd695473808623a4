namespace Encore.Game.Modules.Mainline;

/// <summary>A row of "Config/LevelData.csv": the cell that a level takes on its chapter's calendar.</summary>
public sealed class LevelData(string[] fields)
{
    private const int DaysPerWeek = 7;

    public readonly int index = int.Parse(fields[0]);
    public readonly int levelId = int.Parse(fields[1]);

    // Left as it is: the reader of the layout file does not fill it.
    public readonly int chapter;
    public readonly string? itemId = fields.ElementAtOrDefault(2);

    public Vector2 position
    {
        get
        {
            var (week, weekday) = Math.DivRem(index + 1, DaysPerWeek);
            return new Vector2(weekday * 126 - 197, 343 - week * 176);
        }
    }
}
