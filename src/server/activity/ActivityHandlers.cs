/*
 * Serves the rule tables of welfare and events; each goes through EventCatalogue, which adds to
 * the rules handed to it, for events those of TenDraws.
 */
using Encore.Server.Event;

namespace Encore.Server.Activity;

/// <summary>The welfare pages and events.</summary>
internal static class ActivityHandlers
{
    [RuleTable("activityC/activityRules")]
    internal static ActivityRuleRes WelfareRules() => EventCatalogue.AddRules(Welfare.Rules());

    [RuleTable("activityStencilC/activityRuleList")]
    internal static ActivityRuleListRes EventRules(Call call) =>
        EventCatalogue.AddTemplateRules(new() { ActivityMissionRules = { TenDraws.Rules } }, call);
}
