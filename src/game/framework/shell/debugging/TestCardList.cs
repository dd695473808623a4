namespace Encore.Game.Framework.Shell.Debugging;

/// <summary>A layout trial: a hundred numbered rows to fill a list with.</summary>
public class TestCardList : Component
{
    public List<string> Rows { get; } = [];

    protected override void Start() => Rows.AddRange(Enumerable.Range(0, 100).Select(number => $"{number}"));
}
