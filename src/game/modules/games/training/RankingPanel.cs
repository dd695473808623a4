/*
 * Opens the ranking prefab and joins its view, controller and model in Init, which must run before
 * Show because Show goes through the controller. Going back destroys the panel, then brings the
 * training room's back button back.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>The boards of the cheer songs, turned left and right from today's.</summary>
public sealed class RankingPanel : ReturnablePanel
{
    public string Path { get; } = "TrainingRoom/Prefabs/RankingView";

    private RankingController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(
            Path,
            (RankingView view) => new RankingController { View = view },
            () => RegisterModel<RankingModel>()
        );
    }

    public override void Show(float delay) => _controller.View.Show(0);

    public override void OnBackClick()
    {
        Destroy();
        SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_SHOW_BACKBTN));
    }
}
