namespace Encore.Game.Modules.Visit.Weather;

/// <summary>One lead's weather, and the blessing that may better it. Back goes to the hub.</summary>
public sealed class WeatherPanel : VisitPanelBase
{
    public const string Path = "Visit/Prefabs/WeatherView";

    private WeatherController _weatherController;
    private WeatherView _viewScript;

    protected override View View => _viewScript;
    protected override Controller Controller => _weatherController;

    public override void Init(IModule module)
    {
        base.Init(module);
        _viewScript = InstantiateView<WeatherView>(Path);
        _viewScript.Hide();
        _weatherController = new WeatherController { WeatherView = _viewScript };
        StartController(_weatherController);
    }

    public void SetData(PlayerPB lead) => _weatherController.SetData(lead);

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_VISIT_PANEL));
}
