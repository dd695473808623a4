/*
 * Reports which offer was chosen and leaves the purchase to whoever opened the window. SetData
 * fills either the free or the paid content and must run before a paid button is clicked. Those
 * buttons go through Choose, which closes with a result if CanBuy agrees and otherwise lets Refuse
 * give the reason while the window stays open.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Introduction;

/// <summary>Offers more plays of an activity's level. Ok is the free refill, Cancel one play and Yes a batch.</summary>
public sealed class CapsuleBattleBuyPlayNumWindow : Window
{
    internal const string Path = "ActivityCapsuleBattle/Prefabs/CapsuleBattleBuyPlayNumWindow";

    private ActivityExtraPB _offer = null!;
    /// <summary>
    /// Copied in SetData, so Remaining does not change while the window is open.
    /// </summary>
    private int _buyCount;

    /// <summary>
    /// Bought plays are set against the refill and the paid maximum together: 3 + 10 - 5 leaves 8.
    /// </summary>
    private int Remaining => _offer.LevelReplyNum + _offer.LevelBuyMax - _buyCount;

    [MemberNotNull(nameof(_offer))]
    public void SetData(CapsuleLevelVo vo, ActivityVo curActivity)
    {
        (_offer, _buyCount) = (curActivity.ActivityExtra!, vo.CapsuleBattleBuyCount);
        var free = Find("FreeContent");
        var paid = Find("CostGemContent");
        free.SetActive(vo.IsFree);
        paid.SetActive(!vo.IsFree);
        if (vo.IsFree)
        {
            free.GetText("Text").Value = I18NManager.Get("ActivityCapsuleBattle_FreeBuyDesc", _offer.LevelReplyNum);
            return;
        }

        paid.GetText("Text").Value = I18NManager.Get("ActivityCapsuleBattle_CostBuyDesc");
        paid.GetText("NumText").Value = I18NManager.Get("ActivityCapsuleBattle_TodayResidueBuyNum", Remaining);
        paid.GetText("OnceBtn/Text").Value = I18NManager.Get("ActivityCapsuleBattle_CostNumBtn", 1);
        paid.GetText("MoreBtn/Text").Value = I18NManager.Get("ActivityCapsuleBattle_CostNumBtn", _offer.SecondBuyCount);
        paid.GetText("OncePrice/Text").Value = $"x {_offer.LevelEachNumGem}";
        // A batch has no discount: at 20 gems each, 10 plays cost 200.
        paid.GetText("MorePrice/Text").Value = $"x {_offer.LevelEachNumGem * _offer.SecondBuyCount}";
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
        // The price is read at the click, since Awake only wires the buttons and _offer comes with
        // SetData.
        Find<Button>("CostGemContent/OnceBtn").Clicked += () =>
            Choose(_offer.LevelEachNumGem, false, WindowEvent.Cancel);
        Find<Button>("CostGemContent/MoreBtn").Clicked += () =>
            Choose(_offer.LevelEachNumGem * _offer.SecondBuyCount, true, WindowEvent.Yes);
    }

    private void Choose(int cost, bool isBatch, WindowEvent result)
    {
        if (CanBuy(cost, isBatch))
            CloseWith(result);
        else
            Refuse(cost, isBatch);
    }

    /// <summary>
    /// A batch is sold whole or not at all: with 7 remaining and a batch of 10, only the single
    /// play can be bought.
    /// </summary>
    private bool CanBuy(int cost, bool isBatch) =>
        GlobalData.PlayerModel.PlayerVo.Gem >= cost && (isBatch ? Remaining >= _offer.SecondBuyCount : Remaining > 0);

    private void Refuse(int cost, bool isBatch)
    {
        // The first reason that applies is the only one shown, and a lack of gems goes before the
        // daily limit.
        if (GlobalData.PlayerModel.PlayerVo.Gem < cost)
            FlowText.ShowMessage(I18NManager.Get("Shop_NotEnoughGem"));
        else if (Remaining <= 0)
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleBattle_TodayNoBuy"));
        else if (isBatch && Remaining < _offer.SecondBuyCount)
            FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleBattle_TodayNoBuyTenNum", _offer.SecondBuyCount));
    }
}
