/*
 * Awake caches the row's parts, and SetData fills them for one level, again whenever the list is
 * redrawn. A tap on the claim button raises an event with the level's id, which the fund's
 * controller turns into a request.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Activity.Fund;

/// <summary>One level of the fund: the level it needs, its award, and a claim button or its state.</summary>
public sealed class GrowthFundItem : Component
{
    private SceneObject _finished = null!;
    private Text _tagTxt = null!;
    private RawImage _iconImg = null!;
    private Text _numTxt = null!;
    private Button _getBtn = null!;
    private Text _finishTxt = null!;
    private GrowthFunVo _vo = null!;

    protected override void Awake()
    {
        _finished = Find("FinishBtn");
        _tagTxt = Find<Text>("Tag/Text");
        _iconImg = Find<RawImage>("Icon");
        _numTxt = Find<Text>("Num");
        _getBtn = Find<Button>("GetBtn");
        _finishTxt = Find<Text>("FinishBtn/Text");
        // Hooked once here rather than in SetData, which would add a handler on each redraw. Claim
        // reads _vo at the tap, so a refilled row claims the level it now shows.
        _getBtn.Clicked += Claim;
    }

    [MemberNotNull(nameof(_vo))]
    public void SetData(GrowthFunVo vo)
    {
        _vo = vo;
        _tagTxt.Value = I18NManager.Get("Activity_GrowthFundHint1", vo.DepartmentLevel);
        // The awards share one icon and one number, so the last of them is the one left showing.
        foreach (var award in vo.AwardPbs)
        {
            var reward = new RewardVo(award);
            _numTxt.Value = reward.Num.ToString(CultureInfo.InvariantCulture);
            _iconImg.Texture = ResourceManager.Load<Texture>(reward.IconPath, ModuleConfig.MODULE_ACTIVITY);
        }
        _getBtn.SceneObject.SetActive(vo.Weight == 2);
        _finished.SetActive(vo.Weight != 2);
        if (vo.Weight != 2)
            _finishTxt.Value = I18NManager.Get(vo.Weight == 1 ? "Common_GetReward" : "Common_AlreadyGet");
    }

    private void Claim()
    {
        // The weight knows nothing of the purchase, so a reached level shows its button even
        // before the fund is bought. This check keeps such a tap from becoming a request.
        if (GlobalData.PlayerModel.PlayerVo.ExtInfo?.GrowthFund is null or 0)
        {
            FlowText.ShowMessage(I18NManager.Get("Activity_GrowthFundHint3"), 0.5f);
            return;
        }
        EventDispatcher.TriggerEvent(EventConst.GetGrowthFundAward, _vo.Id);
    }
}
