namespace Encore.Game.Modules.Love.Reloading;

/// <summary>The two lists of the dress-up screen.</summary>
public enum ReloadingListState
{
    Clothing,
    Backgroud,
}
