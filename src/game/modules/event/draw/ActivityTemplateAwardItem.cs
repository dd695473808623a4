using System.Globalization;

namespace Encore.Game.Modules.Event.Draw;

/// <summary>One prize of the award window.</summary>
public sealed class ActivityTemplateAwardItem : Component
{
    public void SetData(AwardPB pb, bool isShowNum)
    {
        var vo = new RewardVo(pb);
        Find<Text>("NameBg/Text").Value = vo.Name;
        Find("Num").SetActive(isShowNum);
        Find<Text>("Num").Value = "x" + vo.Num.ToString(CultureInfo.InvariantCulture);
        Find<Frame>("SmallFrame").SetData(vo, ModuleConfig.MODULE_ACTIVITYTEMPLATE);
    }
}
