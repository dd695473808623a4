namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>Warns a guest that the account lives only on this device.</summary>
public sealed class TouristWindow : Window
{
    internal const string Path = "GameMain/Prefabs/TouristWindow";

    private Button _okBtn = null!;

    protected override void Awake()
    {
        _okBtn = Find<Button>("Bg/OKButton");
        _okBtn.Clicked += () => CloseWith(WindowEvent.Ok);
    }
}
