namespace Encore.Server.Supporter;

/// <summary>The supporter activities' table, which is empty in the sample world.</summary>
internal static class EncourageActRules
{
    // TODO(supporter): add the activities.
    [RuleTable("encourageActC/rules")]
    private static EncourageActRulesRes Table() => new();
}
