/*
 * Awake finds the slots, and SetData then fills as many as there are awards and hides the rest, so
 * Awake must have run first. Pictures and names come from ActRewards, which the act screens use
 * too.
 */
using System.Globalization;
using Encore.Game.Modules.Supporter.Activity;

namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The awards of a department's gift, one to a slot.</summary>
public sealed class SupporterAwardWindow : Window
{
    public const string Path = "Supporter/Prefabs/SupporterAwardWindow";

    private SceneObject _propGroup;

    public void SetData(List<AwardPB> vo)
    {
        // Running over the slots keeps the index within the children; an award beyond the last
        // slot isn't shown.
        for (var i = 0; i < _propGroup.ChildCount; i++)
        {
            var slot = _propGroup.GetChild(i);
            slot.SetActive(i < vo.Count);
            if (i < vo.Count)
                SetPropData(slot, vo[i]);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _propGroup = Find("PropList");
        foreach (var slot in _propGroup.Children)
            slot.SetActive(true);
    }

    private static void SetPropData(SceneObject tran, AwardPB award)
    {
        var (picture, name) = ActRewards.PictureAndName(award);
        // If the award's own picture doesn't load, the general fans picture takes its place.
        tran.Find<RawImage>("PropImage").Texture = ResourceManager.Load<Texture>(picture, ModuleConfig.MODULE_SUPPORTER)
            ?? ResourceManager.Load<Texture>(ActRewards.FansPicture, ModuleConfig.MODULE_SUPPORTER);
        tran.Find<Text>("PropNameText").Value = name;
        tran.Find<Text>("PropNum").Value = "X" + award.Num.ToString(CultureInfo.InvariantCulture);
    }
}
