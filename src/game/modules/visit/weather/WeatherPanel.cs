namespace Encore.Game.Modules.Visit.Weather;

/// <summary>One lead's weather, and the blessing that may better it. Back goes to the hub.</summary>
public sealed class WeatherPanel() : VisitPanelBase<WeatherView, WeatherController>(Path)
{
    private const string Path = "Visit/Prefabs/WeatherView";

    public void SetData(PlayerPB lead) => Controller.SetData(lead);

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_VISIT_PANEL));

    protected override WeatherController Build(WeatherView view) => new() { WeatherView = view };
}
