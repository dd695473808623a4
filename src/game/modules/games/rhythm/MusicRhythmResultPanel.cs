namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>The end of a run: its counts and grade, the result sent once, and a restart. Back leaves the game.</summary>
public sealed class MusicRhythmResultPanel : ReturnablePanel
{
    internal const string ViewPath = "MusicRhythm/Prefabs/MusicRhythmResultView";

    private MusicRhythmResultController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<MusicRhythmResultView>(ViewPath);
        _controller = new MusicRhythmResultController { view = view };
        RegisterController(_controller);
        _controller.Start();
    }

    public override void Show(float delay)
    {
        ShowBackBtn(0);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        base.Show(delay);
    }
}
