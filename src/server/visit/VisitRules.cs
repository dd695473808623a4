namespace Encore.Server.Visit;

/// <summary>The visits' table, which is empty in the sample world.</summary>
internal static class VisitRules
{
    // TODO(visit): add the visit levels and the weather.
    [RuleTable("visitingC/rules")]
    private static VisitingRuleRes Table() => new();
}
