using System.Globalization;

namespace Encore.Game.Modules.Draw.Pages;

/// <summary>What the pages of the pools share: a button for the contents, one for a draw and one for ten.</summary>
public abstract class PoolPage(DrawPoolTypePB pool, bool byGold, string onceCommand, string tenCommand) : View
{
    /// <summary>The countdown's text while a free draw is due.</summary>
    public const string FreeNow = "0";

    private Text _qualifyCountTxt = null!;

    /// <summary>The page's button for the pool's contents, its single draw and its ten draws.</summary>
    protected abstract (Button Star, Button Once, Button Ten) Buttons { get; }

    public virtual void SetData(int[] costNum)
    {
        _qualifyCountTxt.Value = I18NManager.Get("DrawCard_Hint8");
        ShowCost(Buttons.Ten, costNum[(int)(byGold ? DrawTypePB.ByGold10 : DrawTypePB.ByGem10)]);
    }

    public void UpdateTicke(int num) =>
        Find<Text>("Ticket/TicketTxt").Value = I18NManager.Get("Common_StarCard") + num + I18NManager.Get("Common_Num");

    public void SetRemainTime(string time, int[] costNum)
    {
        var isFree = time == FreeNow;
        Find<Text>("LeftTime/Text").Value = isFree
            ? I18NManager.Get("Common_FreeOnce")
            : time + I18NManager.Get("DrawCard_LaterFree");
        if (isFree)
            ShowCost(Buttons.Once, null);
        else
            ShowSingleCost(costNum);
    }

    protected override void Awake()
    {
        var drawEvent = byGold ? DrawEventPB.GoldBase : DrawEventPB.GemBase;
        _qualifyCountTxt = Find<Text>("StarBtn/Star/QualifyCountTxt");
        Buttons.Once.Clicked += () => SendMessage(new Message(onceCommand));
        Buttons.Ten.Clicked += () => SendMessage(new Message(tenCommand));
        Buttons.Star.Clicked += () =>
            SendMessage(
                new Message(
                    MessageConst.MODULE_DRAWCARD_GOTO_CARD_COLLECTION,
                    MessageReciverType.DEFAULT,
                    pool,
                    drawEvent
                )
            );
    }

    protected void ShowSingleCost(int[] costNum) =>
        ShowCost(Buttons.Once, costNum[(int)(byGold ? DrawTypePB.ByGold : DrawTypePB.ByGem)]);

    private static void ShowCost(Button button, int? cost)
    {
        button.Find("CostImage/Image").SetActive(cost != null);
        button.Find<Text>("CostImage/Text").Value =
            cost == null ? I18NManager.Get("Common_Free") : "x " + cost.Value.ToString(CultureInfo.InvariantCulture);
    }
}
