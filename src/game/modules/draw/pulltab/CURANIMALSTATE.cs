namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>Where the pull tab's card animation stands: before, in or after the first result, or a later one.</summary>
public enum CURANIMALSTATE
{
    NONE,
    PRESS,
    RESULATING,
    RESULATED,
    REPEATING,
    REPEATED,
}
