namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The common pool, paid with gold.</summary>
public sealed class DrawCardGoldUI()
    : PoolPage(
        DrawPoolTypePB.DrawPoolCommon,
        byGold: true,
        MessageConst.CMD_DRAWCARD_GOLD_DRAW_ONCE,
        MessageConst.CMD_DRAWCARD_GOLD_DRAW_TEN
    )
{
    private Button _goldstarBtn = null!;
    private Button _goldOnceBtn = null!;
    private Button _goldTenBtn = null!;

    protected override (Button Star, Button Once, Button Ten) Buttons => (_goldstarBtn, _goldOnceBtn, _goldTenBtn);

    protected override void Awake()
    {
        _goldstarBtn = Find<Button>("StarBtn");
        _goldOnceBtn = Find<Button>("GoldOnceBtn");
        _goldTenBtn = Find<Button>("GoldTenBtn");
        base.Awake();
    }
}
