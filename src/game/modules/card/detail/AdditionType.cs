namespace Encore.Game.Modules.Card.Detail;

/// <summary>The ways in which a card grows, in the order of the detail screen's tabs.</summary>
public enum AdditionType
{
    Level,
    Star,
    Evolution,
}
