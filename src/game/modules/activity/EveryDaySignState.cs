namespace Encore.Game.Modules.Activity;

/// <summary>The state of a sign-in day or a collection period.</summary>
public enum EveryDaySignState
{
    /// <summary>Missed; it can be taken late for a price.</summary>
    Retroactive,
    AlreadyGet,

    /// <summary>Still to come.</summary>
    NotGet,
    CurMayGet,
}
