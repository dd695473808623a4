/*
 * Runs the dress-up screen: it builds the lists, tracks one picked piece of clothing and one
 * backdrop, and saves the pair. Start creates the model before anything is drawn, because the
 * lists and the backdrop's picture come from it. Clicks arrive as an event from the list cells,
 * while resets and the save button arrive as messages. Each pick updates the model's marks first
 * and then redraws the list from them. A successful save updates the global models, and then the
 * view if it is still here.
 */
namespace Encore.Game.Modules.Love.Reloading;

/// <summary>Builds the lists, follows the player's picks, and saves what the lead is to wear.</summary>
public sealed class ReloadingController : Controller
{
    private const float ToastSeconds = 0.5f;

    public ReloadingView View = null!;

    private ReloadingModel _model = null!;
    /// <summary>
    /// The pick to be saved, owned or not. Null means that nothing was picked, and saving then
    /// falls back to what the lead wears.
    /// </summary>
    private ReloadingVO? _cloth;
    private ReloadingVO? _background;

    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    public override void Start()
    {
        _model = new ReloadingModel();
        // Without a current lead only the lists are built; saving returns early in that case too.
        if (Affection.CurrentRoleVo is { } lead)
            View.SetInfo(lead, _model.GetBgImagePath(Worn(lead, DressUpTypePB.TypeBackground)));
        View.CreateClothsAndBackgrounds(
            _model.GetList(ReloadingListState.Clothing),
            _model.GetList(ReloadingListState.Backgroud)
        );
        Listen<ReloadingVO>(EventConst.ReloadingItemClick, OnReloadingItemClick);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_RELOADING_RESET_CLOTH_RED_FRAME:
                _cloth = Reset((int)message.Body!, ReloadingListState.Clothing);
                break;
            case MessageConst.CMD_RELOADING_RESET_BACKGROUND_RED_FARME:
                _background = Reset((int)message.Body!, ReloadingListState.Backgroud);
                break;
            case MessageConst.CMD_FACORABLILITY_VIEW_ONSAVE_BTN:
                OnClickSaveBtnEvent();
                break;
        }
    }

    /// <summary>
    /// The apparel is keyed by the number of the kind, and a kind with no entry gives 0.
    /// </summary>
    private static int Worn(UserFavorabilityVo lead, DressUpTypePB kind) => lead.Apparel.GetValueOrDefault((int)kind);

    private void OnReloadingItemClick(ReloadingVO vo)
    {
        // Stays null for clothes, so only a backdrop hands the view a new picture.
        string? picture = null;
        if (vo.ItemType == DressUpTypePB.TypeBackground)
        {
            _background = vo;
            _model.UpdateListItemRedFrameShow(vo.ItemId, ReloadingListState.Backgroud);
            picture = _model.GetBgImagePath(vo.ItemId);
        }
        else if (vo.ItemType == DressUpTypePB.TypeClothes)
        {
            _cloth = vo;
            _model.UpdateListItemRedFrameShow(vo.ItemId, ReloadingListState.Clothing);
        }
        else
            return;
        View.ShowHint(vo, Affection.CurrentRoleVo, _model, picture);
        var state =
            vo.ItemType == DressUpTypePB.TypeClothes ? ReloadingListState.Clothing : ReloadingListState.Backgroud;
        // Only the list that was clicked is redrawn, as the other one's marks have not changed.
        View.RefreshRedFrameShow(_model.GetList(state), state);
    }

    /// <summary>
    /// Moves the mark to the given item and returns it as the new pick, or null if the list does
    /// not hold that id.
    /// </summary>
    private ReloadingVO? Reset(int itemId, ReloadingListState state)
    {
        _model.UpdateListItemRedFrameShow(itemId, state);
        View.RefreshRedFrameShow(_model.GetList(state), state);
        return _model.GetData(itemId, state);
    }

    private void OnClickSaveBtnEvent()
    {
        if (Affection.CurrentRoleVo is not { } lead)
            return;
        // A player who changes only the clothes still sends a backdrop, namely the worn one, since
        // the request carries both ids.
        _cloth ??= _model.GetData(Worn(lead, DressUpTypePB.TypeClothes), ReloadingListState.Clothing);
        _background ??= _model.GetData(Worn(lead, DressUpTypePB.TypeBackground), ReloadingListState.Backgroud);
        // Both pieces must be owned. A locked piece can be picked and previewed, but it stops the
        // save here.
        if (_cloth is { IsGet: true } cloth && _background is { IsGet: true } background)
        {
            var request = new DressUpReq { Player = lead.Player, ItemIds = { cloth.ItemId, background.ItemId } };
            Requests.Send<DressUpRes>(this, CMD.FAVORABILITY_DRESSUP, request, apply: DressUpSucceed, show: null);
            return;
        }
        // The two tests are separate, so a locked outfit on a locked backdrop gives both toasts.
        if (_cloth is not { IsGet: true })
            FlowText.ShowMessage(I18NManager.Get("Reloading_ClothNounlock"), ToastSeconds);
        if (_background is not { IsGet: true })
            FlowText.ShowMessage(I18NManager.Get("Reloading_BackgroundNounlock"), ToastSeconds);
    }

    /// <summary>
    /// The outfit is kept and its toast shown whatever became of the screen; the lead is drawn again only while the
    /// screen is here, since a graphic that has gone would make him a render target that nothing releases.
    /// </summary>
    private void DressUpSucceed(DressUpRes res)
    {
        // The record is replaced before the redraw, because SetInfo below reads the new outfit
        // from CurrentRoleVo.
        Affection.UpdataCurrentRoleVo(res.UserFavorability);
        GlobalData.PropModel.UpdateProps(res.UserItems);
        GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        this.IfHere(() =>
        {
            var lead = Affection.CurrentRoleVo!;
            View.SetInfo(lead, _model.GetBgImagePath(Worn(lead, DressUpTypePB.TypeBackground)));
        });
        FlowText.ShowMessage(I18NManager.Get("Common_SaveSucceed"), ToastSeconds);
    }
}
