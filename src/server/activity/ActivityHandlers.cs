namespace Encore.Server.Activity;

/// <summary>The welfare pages and events.</summary>
internal static class ActivityHandlers
{
    // TODO(activity): add the sign-ins, gifts and events.
    [RuleTable("activityC/activityRules")]
    private static ActivityRuleRes WelfareRules() => new();

    [RuleTable("activityStencilC/activityRuleList")]
    private static ActivityRuleListRes EventRules() => new() { ActivityLevelRules = { CapsuleActivity.Rules } };

    [Handles("activityC/activityList")]
    private static ActivityRes MyActivities() =>
        new()
        {
            Activitys = { CapsuleActivity.Definition },
            UserSigin = new(),
            UserMonthSign = new(),
            UserGrowthFund = new(),
            UserActivityExtraInfo = new(),
        };
}
