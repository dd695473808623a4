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
    private Button _gemstarBtn = null!;
    private Button _gemOnceBtn = null!;
    private Button _gemTenBtn = null!;
    private SceneObject _ticket = null!;

    protected override (Button Star, Button Once, Button Ten) Buttons => (_gemstarBtn, _gemOnceBtn, _gemTenBtn);

    protected override void Awake()
    {
        _gemstarBtn = Find<Button>("StarBtn");
        _gemOnceBtn = Find<Button>("GemOnceBtn");
        _gemTenBtn = Find<Button>("GemTenBtn");
        _ticket = Find("Ticket/OnClick");
        base.Awake();
        PointerClickListener.Get(_ticket).onClick = DrawCardView.BuyStarcard;
    }
}
