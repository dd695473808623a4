namespace Encore.Game.Modules.Draw;

/// <summary>The rarity of a draw result, in sorting order. The first three are numbered as <see cref="CreditPB"/>.</summary>
public enum SortCredit
{
    SSR,
    SR,
    R,
    NO,
}
