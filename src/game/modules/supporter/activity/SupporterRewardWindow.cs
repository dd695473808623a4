/*
 * Awake finds the window's parts and hides every entry, and SetData then shows what was won, so
 * Awake must have run first. The plain awards appear at once. If there are extra awards or drops,
 * a toast announces them and a timer opens the extra section 0.3 seconds later through
 * SetExtraReward. Both sections draw their entries with Fill, which treats fans apart from other
 * resources.
 */
using System.Globalization;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The rewards of a collected act, and a moment later what it brought on top: fans and event drops.</summary>
public sealed class SupporterRewardWindow : Window
{
    internal const string Path = "SupporterActivity/Prefabs/GetActivityRewarWindow";

    private const float ToastSeconds = 0.5f;
    private const float ExtraDelay = 0.3f;
    /// <summary>
    /// The last entry index that a drop may take, so a drop finds room only after at most two extra
    /// awards.
    /// </summary>
    private const int DropEntry = 2;
    /// <summary>
    /// The names of the children that hold an entry's picture, name and count, in the order in
    /// which ActRewards takes them.
    /// </summary>
    private static readonly (string, string, string) Entry = ("PropImage", "PropNameText", "PropNum");

    private SceneObject _propGroup = null!;
    private SceneObject _extraRewards = null!;
    private SceneObject _extraRewardTxt = null!;
    private SceneObject _bgtips = null!;
    private SceneObject _extraBg = null!;

    protected override void Awake()
    {
        base.Awake();
        _propGroup = Find("PropList");
        _extraRewards = Find("ExtraReward");
        _extraRewardTxt = Find("ExtraRewardTxt");
        _bgtips = Find("BGtips");
        _extraBg = Find("ExtraBG");
        foreach (var entry in _propGroup.Children)
            entry.SetActive(false);
        _extraRewardTxt.SetActive(false);
        foreach (var entry in _extraRewards.Children)
        {
            entry.SetActive(false);
            // These two children belong to drops: only SetExtraReward turns them on, and only for
            // the entry that a drop takes, so an extra award's entry shows without them.
            entry.Find("DropMax").SetActive(false);
            entry.Find("Image").SetActive(false);
        }
        _extraBg.SetActive(false);
    }

    public void SetData(List<AwardPB> awards, List<AwardPB> extraAwards, List<DroppingItemPB> dropped)
    {
        _bgtips.Box.AnchoredPosition = extraAwards.Count > 0 ? new(0, -227) : new(0, 344);
        _extraBg.SetActive(false);
        // The loop runs over the entries, not the awards, so it never asks for a missing child.
        // Entries past the last award are hidden: two awards fill entries 0 and 1.
        for (var i = 0; i < _propGroup.ChildCount; i++)
        {
            var entry = _propGroup.GetChild(i);
            entry.SetActive(i < awards.Count);
            if (i < awards.Count)
                Fill(entry, awards[i]);
        }
        // With nothing on top, no toast appears, no timer starts and the extra section stays
        // hidden as Awake left it.
        if (extraAwards.Count == 0 && dropped.Count == 0)
            return;
        FlowText.ShowMessage(I18NManager.Get("SupporterActivity_GetExtraReward"), ToastSeconds);
        // The callback holds the two lists themselves and reads them only when the delay has
        // passed, so the caller must not clear or refill them before then.
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                _extraBg.SetActive(true);
                _extraRewardTxt.SetActive(true);
                SetExtraReward(extraAwards, dropped);
            },
            ExtraDelay
        );
    }

    /// <summary>
    /// A drop takes the entry after the extra awards, while there is one; fans won show the group and the count that
    /// the award names.
    /// </summary>
    private void SetExtraReward(List<AwardPB> extraAwards, List<DroppingItemPB> dropped)
    {
        // The extra awards fill entries from 0, so their count is the first free index: with one
        // extra award the drop goes to entry 1, and with three it isn't shown.
        if (dropped.Count > 0 && extraAwards.Count <= DropEntry)
        {
            var entry = _extraRewards.GetChild(extraAwards.Count);
            entry.SetActive(true);
            entry.Find("DropMax").SetActive(true);
            entry.Find("Image").SetActive(true);
            foreach (var item in dropped)
            {
                var limit = GlobalData.ActivityModel.Limit(item.ActivityId, HolidayModulePB.ActivityEncourage);
                entry.Find<Text>("DropMax").Value = I18NManager.Get(
                    "SupporterActivity_DropMax",
                    item.CurrentNum.ToString(CultureInfo.InvariantCulture),
                    limit.ToString(CultureInfo.InvariantCulture)
                );
                // The drop is wrapped as an award so that Fill can draw it by the same rules, fans
                // included.
                Fill(
                    entry,
                    new AwardPB
                    {
                        Resource = item.Resource,
                        ResourceId = item.ResourceId,
                        Num = item.Num,
                    }
                );
            }
        }
        for (var i = 0; i < extraAwards.Count; i++)
        {
            var entry = _extraRewards.GetChild(i);
            entry.SetActive(true);
            Fill(entry, extraAwards[i]);
        }
    }

    private void Fill(SceneObject entry, AwardPB award)
    {
        // A fan group's name and head picture come from the department data, so fans are looked up
        // here and all else goes to ActRewards.
        if (award.Resource != ResourcePB.Fans)
        {
            ActRewards.Fill(entry, award, null, Entry);
            return;
        }
        if (GlobalData.DepartmentData.GetFans(award.ResourceId) is { } fans)
        {
            ActRewards.Show(entry, Entry, fans.FansHeadPath, fans.Name, award.Num, null);
            return;
        }
        // A group that the department data doesn't know still gets an entry: a toast names its id,
        // and the general fans picture and the resource's name stand in, with the right count.
        FlowText.ShowMessage(I18NManager.Get("SupporterActivity_NoSuchFans", award.ResourceId), ToastSeconds);
        ActRewards.Show(
            entry,
            Entry,
            ActRewards.FansPicture,
            ViewUtil.ResourceToString(award.Resource),
            award.Num,
            ModuleConfig.MODULE_SUPPORTERACTIVITY
        );
    }
}
