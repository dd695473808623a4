/*
 * Loads the event's prefab once in Init and joins its view to a new controller, which does the
 * rest of the screen's work; the panel itself only sets the menu and the back button.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Event.Music;

/// <summary>The music event's screen. Its back button leaves the module.</summary>
public sealed class ActivityMusicTemplatePanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const string _path = "ActivityMusicTemplate/Prefabs/ActivityMusicTemplateView";

    [SuppressMessage("Style", "IDE0052", Justification = "The panel keeps the controller it made; nothing reads it.")]
    private ActivityMusicTemplateController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(_path, (ActivityMusicTemplateView view) =>
            new ActivityMusicTemplateController { View = view }
        );
    }

    /// <summary>
    /// Also runs on each return from the shop, so the top bar and back button are set again. The
    /// delay is ignored.
    /// </summary>
    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }
}
