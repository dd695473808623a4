using Encore.Game.Modules.Guide.Scripts;

namespace Encore.Tests.Journeys.Guide.Cards;

/// <summary>What the journeys of these guides check on every step they show.</summary>
internal static class GuideCopies
{
    /// <summary>Fails unless each copy of the step that shows lies exactly over its original.</summary>
    public static Player AssertCopiesLieOver(this Player player, int atLeast = 1)
    {
        var placed = player.Read(() =>
            Scene
                .FindAll<FeatureCopyView>()
                .Where(view => view.IsStepShown)
                .SelectMany(view => view.CopyPlacement)
                .ToArray()
        );
        Assert.True(placed.Length >= atLeast, $"{placed.Length} copies show");
        Assert.All(placed, pair => Assert.True(pair.Off < 0.5f, $"{pair.Copy} lies {pair.Off} off its original"));
        return player;
    }
}
