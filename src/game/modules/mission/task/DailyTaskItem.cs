using System.Globalization;

namespace Encore.Game.Modules.Mission.Task;

/// <summary>A daily task, which also shows the gold and experience that it pays.</summary>
public sealed class DailyTaskItem : TaskItem
{
    private Text _gold = null!;
    private Text _exp = null!;
    private SceneObject _goldTag = null!;
    private SceneObject _expTag = null!;

    protected override void Awake()
    {
        base.Awake();
        _gold = Find<Text>("Reward/GoldTag/GoldText");
        _exp = Find<Text>("Reward/ExpTag/ExpText");
        _goldTag = Find("Reward/GoldTag");
        _expTag = Find("Reward/ExpTag");
    }

    protected override void ShowAwards(MissionRulePB rule)
    {
        // A recycled row must not keep the amounts of the task that it showed before.
        _expTag.SetActive(false);
        _goldTag.SetActive(false);
        foreach (var award in rule.Award.Select(award => new RewardVo(award)))
        {
            var (tag, text) = award.Resource switch
            {
                ResourcePB.Exp => (_expTag, _exp),
                ResourcePB.Gold => (_goldTag, _gold),
                _ => (null, null),
            };
            if (tag is null || text is null)
                continue;
            tag.SetActive(true);
            text.Value = award.Num.ToString(CultureInfo.InvariantCulture);
        }
    }
}
