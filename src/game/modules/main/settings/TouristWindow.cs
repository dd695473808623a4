namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>Warns a guest that the account lives only on this device.</summary>
public sealed class TouristWindow : Window
{
    public const string Path = "GameMain/Prefabs/TouristWindow";

    protected override void Awake() => Find<Button>("Bg/OKButton").Clicked += () => CloseWith(WindowEvent.Ok);
}
