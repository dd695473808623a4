/*
 * Holds the weather view and its controller for the module and ties their lifetime to its own.
 * Init creates both and must come first; SetData then hands a lead to the controller, and Show and
 * Hide go through VisitPanelShow together with the base methods. Destroy unregisters the view and
 * the controller before it destroys the base.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Visit.Weather;

/// <summary>One lead's weather, and the blessing that may better it. Back goes to the hub.</summary>
public sealed class WeatherPanel : ReturnablePanel
{
    private WeatherController _weatherController = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string path = "Visit/Prefabs/WeatherView";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private WeatherView viewScript = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        viewScript = InstantiateView<WeatherView>(path);
        // The view has to exist before the controller, which takes it as a required property.
        _weatherController = new WeatherController { WeatherView = viewScript };
        StartController(_weatherController);
    }

    public void SetData(PlayerPB lead) => _weatherController.SetData(lead);

    public override void Show(float delay) => VisitPanelShow.After(this, viewScript, delay, () => base.Show(0));

    public override void Hide()
    {
        VisitPanelShow.Hide(this, viewScript);
        base.Hide();
    }

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_VISIT_PANEL));

    public override void Destroy()
    {
        UnregisterView(viewScript);
        UnregisterController(_weatherController);
        base.Destroy();
    }
}
