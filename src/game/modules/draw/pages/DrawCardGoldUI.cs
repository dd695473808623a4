namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The common pool, paid with gold.</summary>
public sealed class DrawCardGoldUI()
    : PoolPage(
        DrawPoolTypePB.DrawPoolCommon,
        byGold: true,
        MessageConst.CMD_DRAWCARD_GOLD_DRAW_ONCE,
        MessageConst.CMD_DRAWCARD_GOLD_DRAW_TEN
    );
