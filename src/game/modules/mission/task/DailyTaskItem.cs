using System.Globalization;

namespace Encore.Game.Modules.Mission.Task;

/// <summary>A daily task, which also shows the gold and experience that it pays.</summary>
public sealed class DailyTaskItem : TaskItem
{
    public override void SetData(UserMissionVo vo, MissionRulePB rule)
    {
        base.SetData(vo, rule);
        // A recycled row must not keep the amounts of the task that it showed before.
        Find("Reward/ExpTag").SetActive(false);
        Find("Reward/GoldTag").SetActive(false);
        foreach (var award in rule.Award.Select(award => new RewardVo(award)))
        {
            var tag = award.Resource switch
            {
                ResourcePB.Exp => "Reward/ExpTag",
                ResourcePB.Gold => "Reward/GoldTag",
                _ => null,
            };
            if (tag is null)
                continue;
            Find(tag).SetActive(true);
            Find<Text>(tag + (award.Resource == ResourcePB.Exp ? "/ExpText" : "/GoldText")).Value = award.Num.ToString(
                CultureInfo.InvariantCulture
            );
        }
    }
}
