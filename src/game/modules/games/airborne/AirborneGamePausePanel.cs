namespace Encore.Game.Modules.Games.Airborne;

/// <summary>The pause: end the game here and take what was caught, or play on.</summary>
public sealed class AirborneGamePausePanel : ReturnablePanel
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGamePauseView";

    private AirborneGamePauseView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(Path, (AirborneGamePauseView view) => new AirborneGamePauseController { GamePauseView = _view = view });
        HideBackBtn();
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _view.Show();
    }

    /// <summary>An empty catch ends on an alert in place of the awards, which would leave the pause's frame behind it.</summary>
    public override void Hide() => _view.Hide();
}
