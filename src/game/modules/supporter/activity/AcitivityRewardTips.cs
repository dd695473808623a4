/*
 * Lists an act's rewards in the entries that the prefab already holds under PropList, hiding those
 * it does not need. SetData can be called again for another rule, as it sets each entry anew.
 */
namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>What an act brings back: its awards and the fans it wins.</summary>
public sealed class AcitivityRewardTips : Window
{
    internal const string Path = "SupporterActivity/Prefabs/ActivityRewardTips";

    private SceneObject _propGroup = null!;
    private Text _tips = null!;

    protected override void Awake()
    {
        base.Awake();
        _propGroup = Find("PropList");
        _tips = Find<Text>("Title/Text");
        foreach (var entry in _propGroup.Children)
            entry.SetActive(false);
    }

    public void SetData(EncourageActRuleVo rule)
    {
        _tips.Value = rule.Title;
        List<AwardPB> rewards = [.. rule.Awards];
        // The fans go into a copy of the list, so the rule's own awards stay as they are.
        if (rule.RandomFansNum > 0)
            rewards.Add(ActRewards.RandomFans(rule.RandomFansNum));
        for (var i = 0; i < _propGroup.ChildCount; i++)
        {
            var entry = _propGroup.GetChild(i);
            // Two awards and some random fans make three rewards: entries 0 to 2 show and the rest
            // hide.
            entry.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                ActRewards.Fill(
                    entry,
                    rewards[i],
                    ModuleConfig.MODULE_SUPPORTERACTIVITY,
                    ("PropImage", "PropNameText", "PropNum")
                );
        }
    }
}
