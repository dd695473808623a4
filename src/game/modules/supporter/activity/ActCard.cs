namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The slot that a tap on an act card opens.</summary>
public sealed class ActCard : Component
{
    public UserEncourageActVo? Slot { get; set; }
}
