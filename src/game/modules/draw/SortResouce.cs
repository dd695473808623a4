namespace Encore.Game.Modules.Draw;

/// <summary>The kinds of thing that a pool's contents list.</summary>
public enum SortResouce
{
    Card,
    Fans,
    Puzzle,
}
