using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>One tier: the amount it needs, how far the player is, its awards and a claim button.</summary>
public sealed class CumulativeItem : Component
{
    private const float SpecialSize = 164;
    private const float PlainSize = 120;

    private AccumulativeRechargeVO _vo = null!;

    protected override void Awake()
    {
        HideAwards();
        Find<Button>("ReceiveBtn").Clicked += ReceiveAwardClick;
    }

    [MemberNotNull(nameof(_vo))]
    public void SetData(AccumulativeRechargeVO tier)
    {
        _vo = tier;
        HideAwards();
        var title = Find<Text>("TitleName");
        title.Value = I18NManager.Get("Activity_CumulativeTitle", tier.GearAmound);
        title.SceneObject.SetActive(tier.Weight != 0);
        var progress = Find("ProgressText");
        progress.SetActive(tier.Weight == 1);
        Find<Slider>("ProgressText/ExpSlider/ProgressBar").Value = Math.Min(
            1,
            tier.CurAmount / (float)Math.Max(1, tier.GearAmound)
        );
        Find<Text>("ProgressText").Value = I18NManager.Get(
            "Activity_CumulativeProgress",
            tier.CurAmount,
            tier.GearAmound
        );
        Find<Button>("ReceiveBtn").SceneObject.SetActive(tier.Weight == 2);
        Find("FinishTask").SetActive(tier.Weight == 0);
        var content = Find("AwardList/Content");
        foreach (var (award, child) in tier.Awards.Zip(content.Children))
        {
            child.Show();
            child.GetComponent<AwardItem>().SetData(award);
            var special =
                GlobalData.FavorabilityMainModel.GetDressUpUnlockRulePb(award.ResourceId) is not null
                || award.Resource == ResourcePB.Card;
            SetIconSize(special, child.Find("Mask/Icon"));
            child.Find("PropNum").SetActive(!special);
            if (award.Resource == ResourcePB.Card && GlobalData.CardModel.GetCardBase(award.ResourceId) is { } card)
                child.Find<Text>("PropNameText").Value = $"{card.Credit.ToString().ToUpperInvariant()}·{card.CardName}";
        }
    }

    public void SetIconSize(bool specialItem, SceneObject icon)
    {
        icon.Box.AnchorMin = icon.Box.AnchorMax = new Vector2(0.5f, 0.5f);
        icon.Box.Size = Vector2.One * (specialItem ? SpecialSize : PlainSize);
    }

    public void ReceiveAwardClick()
    {
        Log.Error("_accumulativeRechargeVo" + _vo.GearId + " " + _vo.GearAmound);
        EventDispatcher.TriggerEvent(EventConst.ReceiveCumulativeAward, _vo);
    }

    private void HideAwards()
    {
        foreach (var child in Find("AwardList/Content").Children)
            child.Hide();
    }
}
