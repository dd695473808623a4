namespace Encore.Game.Modules.Activity.MonthCard;

/// <summary>Tells of the month card's presented activity; it closes as every window does.</summary>
public sealed class MonthCardPresentedActivityWindow : Window
{
    public const string Path = "Activity/Prefabs/MonthCardPresentedActivityWindow";

    protected override void Awake() => Find<Button>("Ok").Clicked += Close;
}
