namespace Encore.Game.Modules.Love;

/// <summary>How far a gate of a date has come: closed, opened, or played to its end.</summary>
public enum GateState
{
    NotAcive,
    Active,
    Finish,
}
