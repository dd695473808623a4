/*
 * Displays one recharge tier and raises an event with it when its claim button is tapped. SetData
 * stores the tier, makes sure the parts are found, then switches title, progress, button and
 * finished mark by the tier's weight before filling the award slots already in the template. The
 * row does not change its own state after a tap; it waits for another SetData.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>One tier: the amount it needs, how far the player is, its awards and a claim button.</summary>
public sealed class CumulativeItem : Component
{
    private const float SpecialSize = 164;
    private const float PlainSize = 120;

    private Text _title = null!;
    private Slider _progressBar = null!;
    private Text _progressText = null!;
    private SceneObject _awards = null!;
    private Button _receiveBtn = null!;
    private SceneObject _finishTask = null!;
    private AccumulativeRechargeVO _vo = null!;

    protected override void Awake() => FindParts();

    /// <summary>A tier may be filled while the page is hidden, before this row has woken.</summary>
    private void FindParts()
    {
        // The title stands for all the parts. Without this check, an Awake that comes after
        // SetData would hide the awards just filled and subscribe the button twice, so one tap
        // would raise two claims.
        if (_title != null)
            return;
        _title = Find<Text>("TitleName");
        _progressBar = Find<Slider>("ProgressText/ExpSlider/ProgressBar");
        _progressText = Find<Text>("ProgressText");
        _awards = Find("AwardList/Content");
        _receiveBtn = Find<Button>("ReceiveBtn");
        _finishTask = Find("FinishTask");
        HideAwards();
        _receiveBtn.Clicked += ReceiveAwardClick;
    }

    [MemberNotNull(nameof(_vo))]
    public void SetData(AccumulativeRechargeVO tier)
    {
        _vo = tier;
        FindParts();
        // Clears slots left from an earlier tier that had more awards.
        HideAwards();
        _title.Value = I18NManager.Get("Activity_CumulativeTitle", tier.GearAmound);
        _title.SceneObject.SetActive(tier.Weight != 0);
        _progressText.SceneObject.SetActive(tier.Weight == 1);
        // The cast avoids integer division: 30 of 60 gives 50, where whole numbers would give 0.
        _progressBar.Value = tier.CurAmount / (float)tier.GearAmound * 100;
        _progressText.Value = I18NManager.Get("Activity_CumulativeProgress", tier.CurAmount, tier.GearAmound);
        _receiveBtn.SceneObject.SetActive(tier.Weight == 2);
        _finishTask.SetActive(tier.Weight == 0);
        // Zip stops at the shorter side, so awards beyond the number of slots are not shown and
        // spare slots stay hidden.
        foreach (var (award, child) in tier.Awards.Zip(_awards.Children))
        {
            child.Show();
            child.GetComponent<AwardItem>().SetData(award);
            // Cards and awards with a dress-up unlock rule get the large icon and no count.
            var special =
                GlobalData.FavorabilityMainModel.GetDressUpUnlockRulePb(award.ResourceId) is not null
                || award.Resource == ResourcePB.Card;
            SetIconSize(special, child.Find("Mask/Icon"));
            child.Find("PropNum").SetActive(!special);
            if (award.Resource == ResourcePB.Card)
            {
                // The card must exist in the card data. Its name is written after
                // AwardItem.SetData, so this text is the one that stays.
                var card = GlobalData.CardModel.GetCardBase(award.ResourceId)!;
                child.Find<Text>("PropNameText").Value = $"{card.Credit.ToString().ToUpperInvariant()}·{card.CardName}";
            }
        }
    }

    public void SetIconSize(bool specialItem, SceneObject icon)
    {
        icon.Box.AnchorMin = icon.Box.AnchorMax = new Vector2(0.5f, 0.5f);
        // Both sizes are written explicitly because a slot may have held the other kind before.
        icon.Box.Size = Vector2.One * (specialItem ? SpecialSize : PlainSize);
    }

    public void ReceiveAwardClick()
    {
        Log.Error("_accumulativeRechargeVo" + _vo.GearId + " " + _vo.GearAmound);
        EventDispatcher.TriggerEvent(EventConst.ReceiveCumulativeAward, _vo);
    }

    private void HideAwards()
    {
        foreach (var child in _awards.Children)
            child.Hide();
    }
}
