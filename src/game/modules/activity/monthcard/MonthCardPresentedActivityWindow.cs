namespace Encore.Game.Modules.Activity.MonthCard;

/// <summary>Tells of the month card's presented activity; it closes as every window does, by a tap beside it.</summary>
public sealed class MonthCardPresentedActivityWindow : Window
{
    internal const string Path = "Activity/Prefabs/MonthCardPresentedActivityWindow";
}
