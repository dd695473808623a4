using System.Globalization;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>
/// One reward of a visit, in a frame. A card's fragment goes by the card's name unless it counts towards a
/// daily limit.
/// </summary>
public sealed class VisitBattleRewardItem : Component
{
    private Frame _bigFrame = null!;
    private Text _propNameTxt = null!;
    private Text _obtainText = null!;
    private SceneObject _drawActivityItem = null!;
    private Text _drawActivityText = null!;

    public void SetData(RewardVo vo, DrawActivityDropItemVo? drawActivityDropItem)
    {
        _bigFrame.SetData(vo, ModuleConfig.MODULE_VISITBATTLE);
        _propNameTxt.Value = VisitRewardName(vo, drawActivityDropItem);
        _obtainText.Value = vo.Num.ToString(CultureInfo.InvariantCulture);
        _drawActivityItem.SetActive(drawActivityDropItem != null);
        if (drawActivityDropItem is { } drop)
            _drawActivityText.Value = I18NManager.Get("ActivityTemplate_TodayLimit", drop.TotalNum, drop.LimitNum);
    }

    /// <summary>A fragment goes by its card's name, unless it counts towards a daily limit.</summary>
    internal static string VisitRewardName(RewardVo vo, DrawActivityDropItemVo? drop) =>
        drop == null && vo.Resource == ResourcePB.Puzzle ? GlobalData.CardModel.GetCardBase(vo.Id)!.CardName : vo.Name;

    protected override void Awake()
    {
        _bigFrame = Find<Frame>("BigFrame");
        _propNameTxt = Find<Text>("PropNameTxt");
        _obtainText = Find<Text>("ObtainText");
        _drawActivityItem = Find("DrawActivityItem");
        _drawActivityText = Find<Text>("DrawActivityItem/Text");
        _propNameTxt.Value = "";
        _obtainText.Value = "";
    }
}
