namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The common pool, paid with tickets.</summary>
public sealed class DrawCardGemUI()
    : PoolPage(
        DrawPoolTypePB.DrawPoolCommon,
        byGold: false,
        MessageConst.CMD_DRAWCARD_GEM_DRAW_ONCE,
        MessageConst.CMD_DRAWCARD_GEM_DRAW_TEN
    )
{
    protected override void Awake()
    {
        base.Awake();
        PointerClickListener.Get(Find("Ticket/OnClick")).onClick = DrawCardView.BuyStarcard;
    }
}
