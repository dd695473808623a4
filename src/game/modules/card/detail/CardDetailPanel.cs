/*
 * Joins the detail view to its controller and passes the module's calls on to them. Init creates
 * the controller that the other methods use, so it must run first.
 */
namespace Encore.Game.Modules.Card.Detail;

/// <summary>The screen of one card and its growth.</summary>
public sealed class CardDetailPanel : ReturnablePanel
{
    private CardDetailController _controller = null!;

    /// <summary>Another module opened the card, so going back leaves this one.</summary>
    public bool EnterFromOther { get; set; }

    internal bool IsShown => _controller.View.SceneObject.ActiveSelf;

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        _controller = Open("Card/Prefabs/CardDetail/CardDetailView", (CardDetailView view) =>
            new CardDetailController { View = view }
        );
    }

    public override void Show(float delay)
    {
        _controller.Show(false);
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }

    /// <summary>
    /// Refreshes the card and an open window of sources as well, which BackFromFullScreen leaves
    /// out.
    /// </summary>
    public void OnShow()
    {
        Show(0);
        _controller.UpdatePropAfterBattle();
    }

    public void BackFromFullScreen() => Show(0);

    public override void Hide() => _controller.Hide();

    public void SetData(UserCardVo card) => _controller.View.SetData(card, GlobalData.PropModel);

    public override void OnBackClick()
    {
        // Inside the module a press is ignored while CanBack is false, that is, while the view's
        // effect mask is active.
        if (EnterFromOther)
        {
            base.OnBackClick();
            // The flag counts for one return, so a card opened later from the list goes back to
            // the list.
            EnterFromOther = false;
        }
        else if (_controller.View.CanBack)
            SendMessage(new Message(MessageConst.MODULE_CARD_COLLECTION_BACK_TO_CARD_LIST_VIEW));
    }
}
