using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Event.Music;

/// <summary>The music event's screen. Its back button leaves the module.</summary>
public sealed class ActivityMusicTemplatePanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const string _path = "ActivityMusicTemplate/Prefabs/ActivityMusicTemplateView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(_path, (ActivityMusicTemplateView view) => new ActivityMusicTemplateController { View = view });
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }
}
