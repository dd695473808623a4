using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Introduction;

/// <summary>Offers more plays of an activity's level. Ok is the free refill, Cancel one play and Yes a batch.</summary>
public sealed class CapsuleBattleBuyPlayNumWindow : Window
{
    internal const string Path = "ActivityCapsuleBattle/Prefabs/CapsuleBattleBuyPlayNumWindow";

    private ActivityExtraPB _offer = null!;
    private int _buyCount;

    private int Remaining => _offer.LevelReplyNum + _offer.LevelBuyMax - _buyCount;

    [MemberNotNull(nameof(_offer))]
    public void SetData(CapsuleLevelVo vo, ActivityVo curActivity)
    {
        (_offer, _buyCount) = (curActivity.ActivityExtra ?? new(), vo.CapsuleBattleBuyCount);
        Find("FreeContent").SetActive(vo.IsFree);
        Find<Text>("FreeContent/Text").Value = I18NManager.Get(
            "ActivityCapsuleBattle_FreeBuyDesc",
            _offer.LevelReplyNum
        );

        var paid = Find("CostGemContent");
        paid.SetActive(!vo.IsFree);
        paid.GetText("NumText").Value = I18NManager.Get("ActivityCapsuleBattle_TodayResidueBuyNum", Remaining);
        foreach (var (option, plays) in new[] { ("Once", 1), ("More", _offer.SecondBuyCount) })
        {
            paid.GetText($"{option}Btn/Text").Value = I18NManager.Get("ActivityCapsuleBattle_CostNumBtn", plays);
            paid.GetText($"{option}Price/Text").Value = $"x {_offer.LevelEachNumGem * plays}";
        }
    }

    /// <summary>Being closed from outside must not report Cancel, which here buys a play.</summary>
    public override void Close()
    {
        if (WindowEvent == WindowEvent.Null)
            WindowEvent = WindowEvent.No;
        base.Close();
    }

    protected override void Awake()
    {
        Find<Button>("FreeContent/FreeBuyBtn").Clicked += () => CloseWith(WindowEvent.Ok);
        Find<Button>("CostGemContent/OnceBtn").Clicked += () => Choose(1, WindowEvent.Cancel);
        Find<Button>("CostGemContent/MoreBtn").Clicked += () => Choose(_offer.SecondBuyCount, WindowEvent.Yes);
    }

    private void Choose(int plays, WindowEvent result)
    {
        if (GlobalData.PlayerModel.PlayerVo.Gem < _offer.LevelEachNumGem * plays)
            FlowText.ShowMessage(I18NManager.Get("Shop_NotEnoughGem"));
        else if (Remaining <= 0)
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleBattle_TodayNoBuy"));
        else if (Remaining < plays)
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleBattle_TodayNoBuyTenNum", plays));
        else
            CloseWith(result);
    }
}
