namespace Encore.Game.Modules.Games.Photo;

/// <summary>The next target, with four, three, two, one and the start.</summary>
public sealed class TakePhotosGameCountDownPanel : ReturnablePanel
{
    public const string Path = "TakePhotosGame/Prefabs/TakePhotosGameCountDownView";

    private TakePhotosGameCountDownController _countDownController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<TakePhotosGameCountDownView>(Path);
        _countDownController = new TakePhotosGameCountDownController { View = view };
        StartController(_countDownController);
        GuideManager.Show();
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        SetToTop();
        HideBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        _countDownController.StartCountGame();
    }
}
