/*
 * Fills the gem page and sends its taps on as messages. Awake finds the buttons and must run
 * before the setters, which write to labels beneath them. SetData shows the ten-draw cost and the
 * tickets; SetRemainTime shows the single draw's cost, because that label depends on whether a
 * free draw is due.
 */
namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The common pool, paid with tickets.</summary>
public sealed class DrawCardGemUI : View
{
    private Button _gemstarBtn = null!;
    private Button _gemOnceBtn = null!;
    private Button _gemTenBtn = null!;
    private SceneObject _ticket = null!;

    public void UpdateTicke(int num) => PoolPage.ShowTickets(this, num);

    public void SetData(int[] costNum, int dropGemNum)
    {
        PoolPage.ShowQualifyCount(this);
        PoolPage.ShowCost(_gemTenBtn, costNum[(int)DrawTypePB.ByGem10]);
        UpdateTicke(dropGemNum);
    }

    public void SetRemainTime(string text, int[] costNum) =>
        PoolPage.ShowRemainTime(this, _gemOnceBtn, text, costNum[(int)DrawTypePB.ByGem]);

    protected override void Awake()
    {
        _gemstarBtn = Find<Button>("StarBtn");
        _gemOnceBtn = Find<Button>("GemOnceBtn");
        _gemTenBtn = Find<Button>("GemTenBtn");
        _ticket = Find("Ticket/OnClick");
        PoolPage.Wire(
            this,
            (_gemstarBtn, _gemOnceBtn, _gemTenBtn),
            DrawPoolTypePB.DrawPoolCommon,
            DrawEventPB.GemBase,
            MessageConst.CMD_DRAWCARD_GEM_DRAW_ONCE,
            MessageConst.CMD_DRAWCARD_GEM_DRAW_TEN
        );
        // The tapped object travels along as the source, which makes BuyStarcard ask its tap
        // question.
        PointerClickListener.Get(_ticket).onClick = DrawCardView.BuyStarcard;
    }
}
