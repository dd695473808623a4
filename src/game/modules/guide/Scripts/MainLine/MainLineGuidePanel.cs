namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Leads the player through the first main-line levels on the chapter calendar.</summary>
public sealed class MainLineGuidePanel : Panel
{
    public const string ViewPath = "Guide/Prefabs/ModuleView/MainLine/MainLineGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<MainLineGuideView>(ViewPath);
        RegisterController(new MainLineGuideController { View = view });
    }
}
