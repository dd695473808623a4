namespace Encore.Game.Modules.Love.Gifts;

/// <summary>What a gift is: basic or advanced, for its own leads or for any.</summary>
public enum ItemGradeType
{
    ExclusiveBasicsItem,
    GMBasicsItem,
    ExclusiveAdvancedItem,
    GMAdvancedItem,
}
