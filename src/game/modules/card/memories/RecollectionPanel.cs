namespace Encore.Game.Modules.Card.Memories;

/// <summary>Builds the main screen of the card memories, which stays in place under the chooser.</summary>
public sealed class RecollectionPanel : ReturnablePanel
{
    private RecollectionController _controller;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = new RecollectionController(
            InstantiateView<RecollectionView>("Recollection/Prefabs/RecollectionView")
        );
        RegisterController(_controller);
        EventDispatcher.AddEventListener<UserCardVo>(EventConst.RecollectionCardClick, _controller.SelectedCard);
    }

    public override void Show(float delay)
    {
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.ShowRecollectionTopBar);
    }

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEvent(EventConst.RecollectionCardClick);
    }
}
