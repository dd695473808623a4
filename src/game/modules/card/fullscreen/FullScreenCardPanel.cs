/*
 * Creates the full-screen view in Init, hides the main menu and the back button when shown, and
 * passes the picture and signature on. Init must run before SetTexture, which writes to the view.
 */
namespace Encore.Game.Modules.Card.FullScreen;

/// <summary>Clears the screen for a card's picture.</summary>
public sealed class FullScreenCardPanel : ReturnablePanel
{
    private FullScreenCardView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<FullScreenCardView>("Card/Prefabs/CardDetail/FullScreenCardView");
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        HideBackBtn();
    }

    /// <summary>The panel leaves by being destroyed.</summary>
    public override void Hide() { }

    public void SetTexture(RawImage texture, RawImage? signature) => _view.SetTexture(texture, signature);
}
