namespace Encore.Game.Modules.Card;

/// <summary>The player's fragments as the loader and the fragment screen read them from a reply.</summary>
internal static class Fragments
{
    /// <summary>One entry per record, complete sets first.</summary>
    public static List<CardPuzzleVo> Of(MyPuzzleRes res) =>
        [.. res.UserPuzzles.Select(puzzle => new CardPuzzleVo(puzzle)).Order()];
}
