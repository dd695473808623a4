using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Training;

/// <summary>Choosing the cards for a practice song, over the song list; back gives the choice up.</summary>
public sealed class ChooseCardPanel : ReturnablePanel
{
    public string Path { get; } = "TrainingRoom/Prefabs/ChooseCardView";

    [SuppressMessage("Style", "IDE0052", Justification = "The panel's controller, kept with it; nothing reads it yet.")]
    private ChooseCardController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (ChooseCardView view) => new ChooseCardController { View = view });
    }

    public override void OnBackClick()
    {
        Destroy();
        SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_SHOW_SONGCHOOSEVIEW_BACKBTN));
    }
}
