using Encore.Game.Modules.Activity.TenDraws;
using Encore.Game.Modules.Draw.Pages;
using Encore.Game.Modules.Draw.Results;
using Encore.Game.Modules.Phone.Chat;
using Encore.Sdk.Account.Screens.Switching;
using Encore.Sdk.Service.Screens.Records;

namespace Encore.Tests.Driver;

// What the game's own rules ask for and the faults would otherwise list: each exception names the screen and the rule
// that gives it, so that nothing else passes with it.
internal static partial class Sight
{
    /// <summary>
    /// Rows that scroll sideways through more cells than they hold at once, so that the cells at their sides are cut
    /// as they pass: the activity centre's tabs, brought round to the chosen one, and the gifts of the affection
    /// screen.
    /// </summary>
    private static readonly string[] RowsThatRunOn = ["TabScrollView", "GiveGiftsList"];

    /// <summary>
    /// Windows that one answer opens one above the other, in the order of its steps: a sweep's results, then the level-up
    /// that their experience brings, then the trigger gift that the energy spent brings; a concert's rewards, then the
    /// level-up that their experience brings.
    /// </summary>
    private static readonly string[][] StackedByTheirSteps =
    [
        ["BattleSweepWindow", "LevelUpWindow", "RandowGiftWindow"],
        ["FinalEstimateReward", "LevelUpWindow"],
    ];

    private static bool RunsOn(SceneObject row) => Lineage(row).Any(node => RowsThatRunOn.Contains(node.Name));

    /// <summary>The start of a ticket's question in the help centre's records, which ends in six dots.</summary>
    private static string WithoutPreviewEnd(Text label, string shown) =>
        label.SceneObject.GetComponentInParent<VeskServiceQuestionItemView>() != null
        && shown.EndsWith(VeskServiceQuestionItemView.PreviewEnd, StringComparison.Ordinal)
            ? shown[..^VeskServiceQuestionItemView.PreviewEnd.Length]
            : shown;

    /// <summary>The "Rate" link of a ticket's reply, which the game's help-centre settings draw in their link green.</summary>
    private static bool IsRateLink(Text label) =>
        label.SceneObject.Parent?.Name == "GoEvaluateBtn"
        && label.SceneObject.GetComponentInParent<VeskServiceQuestionDetailItemView>() != null;

    /// <summary>
    /// The time of a remembered login in the account list, which the game's account settings draw in their tip grey.
    /// </summary>
    private static bool IsLoginTime(Text label) =>
        label.SceneObject.Parent?.Name == "LastTime"
        && label.SceneObject.GetComponentInParent<AccountItemWithTimeView>() != null;

    /// <summary>
    /// Sentences that a screen says twice by its own rules: a dropdown's choice and the same option in its open list;
    /// the chosen login above the list of remembered ones, which holds it too; a pool's time left on its page and on
    /// its tab; a chat's chosen reply in the choices and in the input bar that sends it; a ten-draw mission's name beside
    /// its row and under the draws it asks for; a draw's results, which list each copy of a card that it gave.
    /// </summary>
    private static bool IsSaidTwiceByDesign(Text[] labels)
    {
        var names = labels.Select(label => label.SceneObject.Name).Order(StringComparer.Ordinal).ToArray();
        bool AllUnder<T>()
            where T : Component => labels.All(label => label.SceneObject.GetComponentInParent<T>() != null);
        if (names.All(name => name == "NameText") && AllUnder<DrawCardResultItem>())
            return true;
        return names switch
        {
            ["Label", "Text"] => AllUnder<Dropdown>(),
            ["AccountText", "AccountText"] => AllUnder<VeskSwitchAccountView>(),
            ["OpenLabel", "countdown"] => AllUnder<DrawCardView>(),
            ["InputTxt", "Text"] => AllUnder<SmsDetailView>(),
            ["Desc1", "Text2"] => AllUnder<ActivityDrawCardItem>(),
            _ => false,
        };
    }

    private static bool IsStackedByTheirSteps(string[] dialogs)
    {
        var names = dialogs.Select(name => name.Replace("(Clone)", "", StringComparison.Ordinal)).ToArray();
        return StackedByTheirSteps.Any(steps =>
            Enumerable
                .Range(0, steps.Length - names.Length + 1)
                .Any(start => steps.Skip(start).Take(names.Length).SequenceEqual(names))
        );
    }
}
