/*
 * Links the gift view with the gift model and the server. StarCreate builds a fresh model and
 * fills the view; a click on a gift then arrives as an event and makes that gift the current one.
 * The view counts what a hold gives and sends the number as a message, which becomes one request
 * for the current gift. The reply updates the global item and affection data first and the panel
 * afterwards, and new presses wait until the panel has taken it.
 */
namespace Encore.Game.Modules.Love.Gifts;

/// <summary>Keeps the gift list, and gives the server what a hold gave.</summary>
public sealed class FavorabilityGiftController : Controller
{
    public FavorabilityGiftView View = null!;

    /// <summary>
    /// An empty list until StarCreate, so the field is never null and no global data is read on
    /// construction.
    /// </summary>
    private FavorabilityGiveGiftsModel _model = new([]);

    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    public override void Start() =>
        Listen<FavorabilityGiveGiftsItemVO>(EventConst.FavorabilityGiveGiftsItemClick, Choose);

    public void StarCreate(SceneObject heart)
    {
        _model = new FavorabilityGiveGiftsModel();
        // The heart comes first, as the view's drawing depends on it. IsPitchOnItem must follow
        // IsShowHintText, since both set the give button and the later call decides its state and
        // label.
        View.SetLevelTra(heart);
        View.IsShowHintText(_model.UserGiveGiftsItemList.Count);
        View.IsPitchOnItem(_model.IsPitchOn());
        View.CreateGiveGiftsItems(_model.UserGiveGiftsItemList);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_DISIPOSITION_REMO_GIVEGIFTS_ITEM:
                // The used-up entry stays current for the request that follows.
                _model.Remove((int)message.Body!);
                _model.ResetRedFrameState();
                View.IsShowHintText(_model.UserGiveGiftsItemList.Count);
                View.IsPitchOnItem(false);
                break;
            case MessageConst.CMD_FAVORABILITY_GIVEGIFTS_BTN:
                // Closes the view to presses until OnGiven opens it again, so the preview cannot
                // run on while a reply is due.
                View.IsGetRemoteServerData = false;
                SendGiveGiftsRequest(_model.CurrentItemVo!, (int)message.Body!);
                break;
        }
    }

    public void SendGiveGiftsRequest(FavorabilityGiveGiftsItemVO entry, int number)
    {
        // Without a current lead there is nobody to give to, and no request is sent.
        if (Affection.CurrentRoleVo is not { } lead)
            return;
        var request = new UpgradeFavorabilityLevelReq
        {
            Player = lead.Player,
            ItemId = entry.ItemId,
            Num = number,
        };
        LoadingOverlay.Instance.Show();
        Requests.Send<UpgradeFavorabilityLevelRes>(
            this,
            CMD.FAVORABILITY_UPGRADEFAVORABILITYLEVEL,
            request,
            apply: res => OnGiven(res, entry),
            show: null
        );
    }

    /// <summary>
    /// The count and the affection are the player's whatever became of the panel; the panel takes the server's values
    /// and presses again only while it is here, then the overlay goes and the lead reacts.
    /// </summary>
    private void OnGiven(UpgradeFavorabilityLevelRes res, FavorabilityGiveGiftsItemVO entry)
    {
        var record = res.UserFavorability;
        // The reply carries total experience; the bar needs the part inside the level, so both
        // values are passed to the view.
        var inside = Affection.GetCurExp(record.Exp, record.Level);
        GlobalData.PropModel.UpdateProps(new UserItemPB?[] { res.UserItem });
        Affection.UpdataCurrentRoleVo(record);
        this.IfHere(() =>
        {
            View.UpDataDummyData(res.UserItem.Num, inside, record.Level, record.Exp);
            // A gift that ran out has already left the list, in which case this finds nothing and
            // changes nothing.
            _model.UpDataListItemNum(res.UserItem.ItemId, res.UserItem.Num);
            View.IsGetRemoteServerData = true;
        });
        LoadingOverlay.Instance.Hide();
        this.IfHere(() =>
            SendMessage(
                new Message(
                    MessageConst.CMD_FACORABLILITY_TIGGER_LIVE2D_VOICE,
                    MessageReciverType.CONTROLLER,
                    (int)Affection.CurrentRoleVo!.Player,
                    entry.ItemId
                )
            )
        );
    }

    private void Choose(FavorabilityGiveGiftsItemVO chosen)
    {
        // The frames are set in the model before the rows are redrawn from it. The redraw also
        // writes each count into its row, and GetCurPitchOnGiveGiftsItem reads the count back from
        // there, so it has to come last.
        _model.UpdataListItemRedFrameShow(chosen);
        View.IsPitchOnItem(true);
        View.RefreshGiveGiftsItemRedFrameShow(_model.UserGiveGiftsItemList);
        _model.CurrentItemVo = chosen;
        View.GetCurPitchOnGiveGiftsItem(_model.UserGiveGiftsItemList.IndexOf(chosen), chosen);
    }
}
