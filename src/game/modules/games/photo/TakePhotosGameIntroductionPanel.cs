/*
 * Opens the introduction screen and reloads the day's plays each time it is shown. Init builds the
 * view and its controller once, and Show then starts the controller.
 */
namespace Encore.Game.Modules.Games.Photo;

/// <summary>The plays left today, extra plays for gems, and the start.</summary>
public sealed class TakePhotosGameIntroductionPanel : ReturnablePanel
{
    internal const string Path = "TakePhotosGame/Prefabs/TakePhotosGameIntroductionView";

    private TakePhotosGameIntroductionController _introductionController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _introductionController = Open(
            Path,
            (TakePhotosGameIntroductionView view) => new TakePhotosGameIntroductionController { View = view },
            () => RegisterModel<TakePhotosGameModel>(),
            start: false
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _introductionController.Start();
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }
}
