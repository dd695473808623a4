/*
 * Turns the pull tab's messages into a draw request and a written list of results. The draw
 * command sends DrawType, which must be set beforehand, and SetData receives the results, keeps
 * them and gives them to the view. A later get-card message lists those kept results in a
 * settlement view.
 */
using Encore.Game.Modules.Draw.Results;
using Encore.Game.Modules.Draw.Reveal;

namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>Sends the draw that the pull tab asks for.</summary>
public sealed class DrawController(DrawView view) : Controller
{
    private List<DrawCardResultVo> _results = [];

    public DrawView View => view;
    public DrawTypePB DrawType { get; set; }
    public long GemRefreshTime { get; set; }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_DRAWCARD_DRAWCARD:
                // SetData and GoBack are passed as callbacks; GoBack asks the container to leave
                // the draw.
                DrawCardNetHelp.SendDraw(
                    this,
                    DrawType,
                    DrawPoolTypePB.DrawPoolCommon,
                    GetData<DrawData>(),
                    SetData,
                    GoBack
                );
                break;
            case MessageConst.CMD_DRAWCARD_GET_CARD or MessageConst.CMD_DRAWCARD_GET_CARDLIST:
                ShowInWords();
                break;
        }
    }

    public void SetData(List<DrawCardResultVo> results) =>
        view.SetShowCard(_results = results, Reveals.IsSharingAllowed);

    /// <summary>
    /// The credit is cast to SortCredit by number, so the text is that enum's name for the same
    /// value. Results that show no card get an empty credit.
    /// </summary>
    private static DrawCardModel InWords(DrawCardResultVo result) =>
        new(
            $"{result.CardId}",
            result.ShowsCard ? $"{(SortCredit)result.Credit}" : "",
            result.IsNew,
            "",
            "",
            result.Name
        );

    private void GoBack() => Container!.SendMessage(new Message(MessageConst.MODULE_VIEW_BACK_DRAWCARD));

    private void ShowInWords()
    {
        view.Hide();
        // Only a registered controller hears the message that leads here.
        var settlement = Panel!.InstantiateView<ShowDrawCardView>("DrawCard/Prefabs/ShowDrawCardView");
        // Before any results have arrived the list is empty, not null.
        settlement.InitData(_results.ConvertAll(InWords));
        settlement.Show();
    }
}
