/*
 * Fills the gold page and sends its taps on as messages. Awake finds the buttons before either
 * setter may write to them. SetData covers the ten-draw cost, SetRemainTime the single draw's.
 */
namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The common pool, paid with gold.</summary>
public sealed class DrawCardGoldUI : View
{
    private Button _goldstarBtn = null!;
    private Button _goldOnceBtn = null!;
    private Button _goldTenBtn = null!;

    public void SetData(int[] costNum)
    {
        PoolPage.ShowQualifyCount(this);
        PoolPage.ShowCost(_goldTenBtn, costNum[(int)DrawTypePB.ByGold10]);
    }

    /// <summary>
    /// With the text "0" the label reads as free and the cost passed here is not displayed.
    /// </summary>
    public void SetRemainTime(string text, int[] costNum) =>
        PoolPage.ShowRemainTime(this, _goldOnceBtn, text, costNum[(int)DrawTypePB.ByGold]);

    protected override void Awake()
    {
        _goldstarBtn = Find<Button>("StarBtn");
        _goldOnceBtn = Find<Button>("GoldOnceBtn");
        _goldTenBtn = Find<Button>("GoldTenBtn");
        PoolPage.Wire(
            this,
            (_goldstarBtn, _goldOnceBtn, _goldTenBtn),
            DrawPoolTypePB.DrawPoolCommon,
            DrawEventPB.GoldBase,
            MessageConst.CMD_DRAWCARD_GOLD_DRAW_ONCE,
            MessageConst.CMD_DRAWCARD_GOLD_DRAW_TEN
        );
    }
}
