/*
 * Sends the copies chosen in the view to the server and brings the models and the view up to date
 * with the reply. The view's message starts the request, and a flag lets one run at a time.
 * Selection events from the cells only make the view recount.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Card.Resolve;

/// <summary>Trades the chosen spare copies for items.</summary>
public sealed class CardResolveController : Controller
{
    /// <summary>
    /// Set when a request goes out and cleared by the reply or by an error; without the error path,
    /// a failed request would block later ones.
    /// </summary>
    private bool _isResolving;

    public required CardResolveView View { get; init; }

    public override void Init() => Listen<ResolveCardVo>(EventConst.CardResolveSelectedChange, OnSelectChang);

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_CARD_RESOLVE)
            ResolveCards((RepeatedField<UserCardSimplePB>)message.Body!);
        else if (message.Name == MessageConst.CMD_CARD_REFRESH_USER_CARDS)
            View.SetData(GlobalData.CardModel.ResolveCardList, PlayerPB.None);
    }

    public void ResolveCards(IEnumerable<UserCardSimplePB> list)
    {
        if (_isResolving)
            return;
        _isResolving = true;
        var request = new ResolveReq { UserCards = { list } };
        Requests.Send<ResolveRes>(this, CMD.CARDC_RESOLVE, request, OnResolve, null, applyError: _ =>
            _isResolving = false
        );
    }

    private void OnSelectChang(ResolveCardVo vo) => View.ChangeSelect();

    // The sound and the toast come before the items and cards land, also when the tab has gone by then.
    private void OnResolve(ResolveRes res)
    {
        _isResolving = false;
        AudioManager.Instance.PlayEffect("cardResolve");
        FlowText.ShowMessage(I18NManager.Get("Card_ResolveSuccess"));
        // Both models are updated before the view is filled, because SetData takes the list of
        // spare copies from the card model.
        GlobalData.PropModel.UpdateProps(res.UserItems);
        GlobalData.CardModel.UpdateUserCards(res.UserCards);
        this.IfHere(() =>
        {
            View.SetData(GlobalData.CardModel.ResolveCardList, GlobalData.CardModel.CurPlayerPb);
            View.InitProps();
        });
    }
}
