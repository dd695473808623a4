/*
 * Opens the contents view with its controller, makes itself and the back button visible before it
 * passes on a pool and draw event, and turns a back click into the view's message that returns to
 * the draw screen.
 */
namespace Encore.Game.Modules.Draw.Contents;

/// <summary>Builds the list of what a pool can give.</summary>
public sealed class CardCollectionShowPanel : ReturnablePanel
{
    private CardCollectionShowController _control = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _control = Open("DrawCard/Prefabs/ShowCardView", (CardCollectionShowView view) =>
            new CardCollectionShowController(view)
        );
    }

    public void SetData(DrawPoolTypePB poolType, DrawEventPB drawEvent)
    {
        Show(0);
        ShowBackBtn();
        _control.SetData(poolType, drawEvent);
    }

    public override void OnBackClick() => _control.View.BackDrawCard();
}
