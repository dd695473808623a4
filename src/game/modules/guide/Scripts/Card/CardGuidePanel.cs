namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The card guide: open the first card of the player's list, raise it one level, read two tips, and go back.</summary>
public sealed class CardGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/Card/CardGuideView";

    private CardGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(ViewPath, (CardGuideView view) => new CardGuideController { View = view }, start: false);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _controller.View.Show();
    }

    // It steps aside while another module is in front of the cards; the view is all that it shows.
    public override void Hide() => _controller.View.Hide();
}
