namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Leads the player through the first main-line levels on the chapter calendar.</summary>
public sealed class MainLineGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/MainLine/MainLineGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<MainLineGuideView>(ViewPath);
        // It shows with the calendar's levels: until they come it has no step, and its blocker would leave the
        // player nothing to tap where they never come.
        view.Hide();
        RegisterController(new MainLineGuideController { View = view });
    }
}
