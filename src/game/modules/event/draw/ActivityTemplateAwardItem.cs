/*
 * Fills one prize cell from an AwardPB, turned into a RewardVo for its name, count and frame. The
 * count is optional: ActivityTemplateAwardWinodw leaves it out for the pool preview and shows it
 * for drawn prizes.
 */
using System.Globalization;

namespace Encore.Game.Modules.Event.Draw;

/// <summary>One prize of the award window.</summary>
public sealed class ActivityTemplateAwardItem : Component
{
    private Frame _smallFrame = null!;
    private Text _name = null!;
    private Text _num = null!;

    public void SetData(AwardPB pb, bool isShowNum)
    {
        var vo = new RewardVo(pb);
        _name.Value = vo.Name;
        _num.SceneObject.SetActive(isShowNum);
        if (isShowNum)
            _num.Value = "x" + vo.Num.ToString(CultureInfo.InvariantCulture);
        _smallFrame.SetData(vo, ModuleConfig.MODULE_ACTIVITYTEMPLATE, false);
    }

    protected override void Awake()
    {
        _smallFrame = Find<Frame>("SmallFrame");
        _name = Find<Text>("NameBg/Text");
        _num = Find<Text>("Num");
    }
}
