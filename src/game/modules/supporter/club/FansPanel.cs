using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The list of the club's fan groups.</summary>
public sealed class FansPanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly FansController controller = new();
    private FansView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<FansView>("Supporter/Prefabs/FansView");
        controller.View = _view;
        RegisterController(controller);
        controller.Start();
    }

    public override void Show(float delay)
    {
        _view.Show();
        ShowBackBtn();
    }

    public override void Hide() => _view.Hide();

    public override void OnBackClick() => controller.GoBack();
}
