namespace Encore.Server.Activity;

/// <summary>The welfare pages and events.</summary>
internal static class ActivityHandlers
{
    [RuleTable("activityC/activityRules")]
    private static ActivityRuleRes WelfareRules() => Welfare.Rules();

    [RuleTable("activityStencilC/activityRuleList")]
    private static ActivityRuleListRes EventRules() =>
        new() { ActivityLevelRules = { CapsuleActivity.Rules }, ActivityMissionRules = { TenDraws.Rules } };
}
