namespace Encore.Game.Modules.Games.Training;

/// <summary>The training room's first screen, over which the others open; its back leaves the room.</summary>
public sealed class TrainingRoomPanel : ReturnablePanel
{
    private const string ViewPath = "TrainingRoom/Prefabs/TrainingRoomView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(ViewPath, (TrainingRoomView view) => new TrainingRoomController { View = view });
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowExchangeIntegralBar);
    }
}
