/*
 * Shows the count-down before each photo, hiding the back button and the menu so that nothing
 * interrupts it. Init runs once and brings up the guide; Show runs for each photo and restarts the
 * count.
 */
namespace Encore.Game.Modules.Games.Photo;

/// <summary>The next target, with four, three, two, one and the start.</summary>
public sealed class TakePhotosGameCountDownPanel : ReturnablePanel
{
    internal const string Path = "TakePhotosGame/Prefabs/TakePhotosGameCountDownView";

    private TakePhotosGameCountDownController _countDownController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _countDownController = Open(Path, (TakePhotosGameCountDownView view) =>
            new TakePhotosGameCountDownController { View = view }
        );
        GuideManager.Show();
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        HideBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        // Restarted here and not in Init, because the module reuses this panel for later photos.
        _countDownController.StartCountGame();
    }
}
