using System.Globalization;

namespace Encore.Game.Modules.Draw.Pages;

/// <summary>What the pages of the pools share: their buttons' messages, cost labels and texts.</summary>
internal static class PoolPage
{
    /// <summary>The countdown's text while a free draw is due.</summary>
    internal const string FreeNow = "0";

    /// <summary>The contents button opens the pool's contents of that event; the draw buttons send their commands.</summary>
    internal static void Wire(
        View page,
        (Button Star, Button Once, Button Ten) buttons,
        DrawPoolTypePB pool,
        DrawEventPB drawEvent,
        string onceCommand,
        string tenCommand
    )
    {
        buttons.Once.Clicked += () => page.SendMessage(new Message(onceCommand));
        buttons.Ten.Clicked += () => page.SendMessage(new Message(tenCommand));
        buttons.Star.Clicked += () =>
            page.SendMessage(
                new Message(
                    MessageConst.MODULE_DRAWCARD_GOTO_CARD_COLLECTION,
                    MessageReciverType.DEFAULT,
                    pool,
                    drawEvent
                )
            );
    }

    internal static void ShowQualifyCount(View page) =>
        page.Find<Text>("StarBtn/Star/QualifyCountTxt").Value = I18NManager.Get("DrawCard_Hint8");

    internal static void ShowTickets(View page, int num) =>
        page.Find<Text>("Ticket/TicketTxt").Value =
            I18NManager.Get("Common_StarCard") + num + I18NManager.Get("Common_Num");

    /// <summary>"0" is a free draw: the single draw then costs nothing.</summary>
    internal static void ShowRemainTime(View page, Button once, string time, int cost)
    {
        var isFree = time == FreeNow;
        page.Find<Text>("LeftTime/Text").Value = isFree
            ? I18NManager.Get("Common_FreeOnce")
            : time + I18NManager.Get("DrawCard_LaterFree");
        once.Find("CostImage/Image").SetActive(!isFree);
        if (isFree)
            once.Find<Text>("CostImage/Text").Value = I18NManager.Get("Common_Free");
        else
            ShowCost(once, cost);
    }

    /// <summary>"x n" on a draw button.</summary>
    internal static void ShowCost(Button button, int cost) =>
        button.Find<Text>("CostImage/Text").Value = "x " + cost.ToString(CultureInfo.InvariantCulture);
}
