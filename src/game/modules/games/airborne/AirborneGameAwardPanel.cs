namespace Encore.Game.Modules.Games.Airborne;

/// <summary>What was caught, and the request that pays it and leaves the game.</summary>
public sealed class AirborneGameAwardPanel : ReturnablePanel
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGameAwardView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(Path, (AirborneGameAwardView view) => new AirborneGameAwardController { AwardView = view });
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        HideBackBtn();
    }
}
