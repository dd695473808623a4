namespace Encore.Server;

/// <summary>Where a new role begins.</summary>
public enum RoleStart
{
    /// <summary>At the beginning of the tutorial, as every player does.</summary>
    Tutorial,

    /// <summary>Where the tutorial ends.</summary>
    PastTutorial,

    /// <summary>Well into the game.</summary>
    Veteran,
}
