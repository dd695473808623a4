using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Event.Music;

/// <summary>The music event's screen. Its back button leaves the module.</summary>
public sealed class ActivityMusicTemplatePanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const string _path = "ActivityMusicTemplate/Prefabs/ActivityMusicTemplateView";

    private ActivityMusicTemplateController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<ActivityMusicTemplateView>(_path);
        _controller = new ActivityMusicTemplateController { View = view };
        RegisterController(_controller);
        _controller.Start();
    }

    public override void Show(float delay)
    {
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }
}
