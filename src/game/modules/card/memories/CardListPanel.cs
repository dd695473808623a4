/*
 * Shows the player's cards in a list and asks the server for the draw table, from which the size
 * of the collection is taken. Init sends the request and Show fills the list.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>Builds the chooser of the card whose memories are played.</summary>
public sealed class CardListPanel : ReturnablePanel
{
    private CardListView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<CardListView>("Recollection/Prefabs/CardListView");
        Requests.LoadTable<DrawProbRes>(this, CMD.DRAWC_DRAW_PROBS, OnGetCardTotalNum, null);
    }

    public override void Show(float delay)
    {
        ShowBackBtn();
        _view.Show();
        _view.SetMyCardData(GlobalData.CardModel.UserCardList, PlayerPB.None);
    }

    public override void Hide() => _view.Hide();

    public override void OnBackClick() => SendMessage(new Message(MessageConst.COMMON_BACK));

    private void OnGetCardTotalNum(DrawProbRes res)
    {
        LoadingOverlay.Instance.Hide();
        // The answer can arrive after the view is gone. The overlay is hidden before this test, so
        // it goes away in that case too.
        if (!_view.IsAlive())
            return;
        var pools = GetData<DrawData>();
        pools.InitData(res);
        _view.SetTotalNum(pools.GetTotalNum(DrawEventPB.GemBase));
    }
}
