namespace Encore.Game.Modules.Draw.Results;

/// <summary>Lists a draw's results, and gives the tutorial and the limited offers their cue.</summary>
public sealed class DrawCardResultController : Controller
{
    public DrawCardResultController(DrawCardResultView view) => View = view;

    public DrawCardResultView View { get; set; }

    public void SetData(List<DrawCardResultVo> results)
    {
        SendMessage(new Message(MessageConst.TO_GUIDE_DRAWCARD_RESULT) { Params = [] });
        // Here rather than in the view, which the reveal also fills unseen ahead of time.
        foreach (var result in results)
            Log.Info($"CardId {result.CardId} Name {result.Name}Credit {result.Credit}");
        View.SetData(results);
        GiftOffers.AfterDraw();
    }

    public void GoBack() => SendMessage(new Message(MessageConst.MODULE_VIEW_BACK_DRAWCARD));
}
