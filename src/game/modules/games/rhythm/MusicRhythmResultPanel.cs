using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>The end of a run: its counts and grade, the result sent once, and a restart. Back leaves the game.</summary>
public sealed class MusicRhythmResultPanel : ReturnablePanel
{
    internal const string ViewPath = "MusicRhythm/Prefabs/MusicRhythmResultView";

    [SuppressMessage("Style", "IDE0052", Justification = "The panel keeps the controller it made; nothing reads it.")]
    private MusicRhythmResultController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(ViewPath, (MusicRhythmResultView view) => new MusicRhythmResultController { view = view });
    }

    public override void Show(float delay)
    {
        ShowBackBtn(0);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        base.Show(delay);
    }
}
