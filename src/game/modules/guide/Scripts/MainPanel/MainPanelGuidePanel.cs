namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The hub of the tutorial on the main screen. The framework neither raises nor hides it.</summary>
public sealed class MainPanelGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/MainPanel/MainPanelGuideView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(ViewPath, (MainPanelGuideView view) => new MainPanelGuideController { View = view }, start: false);
    }

    public override void Show(float delay) { }

    public override void Hide() { }
}
