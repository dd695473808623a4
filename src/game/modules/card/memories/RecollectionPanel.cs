namespace Encore.Game.Modules.Card.Memories;

/// <summary>Builds the main screen of the card memories, which stays in place under the chooser.</summary>
public sealed class RecollectionPanel : ReturnablePanel
{
    private RecollectionController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            "Recollection/Prefabs/RecollectionView",
            (RecollectionView view) => new RecollectionController { View = view },
            start: false
        );
        EventDispatcher.AddEventListener<UserCardVo>(EventConst.RecollectionCardClick, OnCardSelected);
    }

    public void OnCardSelected(UserCardVo card) => _controller.SelectedCard(card);

    public override void Show(float delay)
    {
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.ShowRecollectionTopBar);
    }

    /// <summary>The main view stays in place under the chooser.</summary>
    public override void Hide() { }

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEvent(EventConst.RecollectionCardClick);
    }
}
