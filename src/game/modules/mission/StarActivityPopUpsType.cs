namespace Encore.Game.Modules.Mission;

/// <summary>The kinds of progress that features report to the star event.</summary>
public enum StarActivityPopUpsType
{
    Default,
    LoveDrama,
    CardLevelUp,
    CardHeartUp,
    CardEvolutionUp,
    StarRecall,
}
