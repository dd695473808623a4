using Encore.Server.Event;

namespace Encore.Server.Activity;

/// <summary>The welfare pages and events.</summary>
internal static class ActivityHandlers
{
    // TODO(activity): add the sign-ins, gifts and events.
    [RuleTable("activityC/activityRules")]
    private static ActivityRuleRes WelfareRules() => EventCatalogue.AddRules(new());

    [RuleTable("activityStencilC/activityRuleList")]
    private static ActivityRuleListRes EventRules(Call call) => EventCatalogue.AddTemplateRules(new(), call);

    [Handles("activityC/activityList")]
    private static ActivityRes MyActivities(Role role) =>
        new()
        {
            Activitys = { EventCatalogue.Listed(role.Now) },
            UserSigin = new(),
            UserMonthSign = new(),
            UserGrowthFund = new(),
            UserActivityExtraInfo = new(),
        };
}
