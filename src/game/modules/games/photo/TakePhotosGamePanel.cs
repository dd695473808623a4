/*
 * Joins the photo view and the score view under one controller. Init builds them once; Show
 * refills them from the running game for each photo, so a game must exist by then.
 */
namespace Encore.Game.Modules.Games.Photo;

/// <summary>The screen on which one photo is taken, in three stages: zoom, frame and focus.</summary>
public sealed class TakePhotosGamePanel : ReturnablePanel
{
    private const string ViewPath = "TakePhotosGame/Prefabs/TakePhotosGameView";
    private const string ScoreViewPath = "TakePhotosGame/Prefabs/TakePhotosGameScoreView";

    private TakePhotosGameController _takePhotosGameController = null!;

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        var view = InstantiateView<TakePhotosGameView>(ViewPath);
        var scoreView = InstantiateView<TakePhotosGameScoreView>(ScoreViewPath);
        _takePhotosGameController = new TakePhotosGameController { View = view, scoreView = scoreView };
        StartController(_takePhotosGameController);
    }

    public override void Show(float delay)
    {
        // Filled before base.Show, so the previous photo's state is not what appears.
        _takePhotosGameController.SetData();
        ShowBackBtn();
        base.Show(delay);
        // The module hides only the introduction on the way here, so the screen is raised above
        // other open panels.
        SetToTop();
    }

    /// <summary>
    /// Asks for confirmation first, as leaving ends the game.
    /// </summary>
    public override void OnBackClick() => _takePhotosGameController.GoBack();
}
