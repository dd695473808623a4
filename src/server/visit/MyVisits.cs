namespace Encore.Server.Visit;

/// <summary>The visits that a role has played.</summary>
internal static class MyVisits
{
    // TODO(visit): answer the role's visit levels and weathers once visits are played.
    [Handles("visitingC/myVisitings")]
    private static MyVisitingRes Mine(Role role) => new();
}
