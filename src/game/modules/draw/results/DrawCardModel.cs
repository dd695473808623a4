namespace Encore.Game.Modules.Draw.Results;

/// <summary>A result of <see cref="ShowDrawCardView"/>, whose level is "R", "SR" or "SSR".</summary>
public sealed record DrawCardModel(
    string CardId,
    string CardLevel,
    bool IsNew,
    string FlauntId,
    string ShowId,
    string CardName
);
