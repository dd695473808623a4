/*
 * Opens the practice song list over the training room's first screen and hands its view to a new
 * controller. Going back destroys the panel, and the message sent after that has
 * TrainingRoomModule show the first screen's back button again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Training;

/// <summary>The day's practice songs; back returns to the training room's first screen.</summary>
public sealed class SongChoosePanel : ReturnablePanel
{
    private const string ViewPath = "TrainingRoom/Prefabs/SongChooseView";

    [SuppressMessage("Style", "IDE0052", Justification = "The panel keeps the controller it made; nothing reads it.")]
    private SongChooseController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(ViewPath, (SongChooseView view) => new SongChooseController { View = view });
    }

    public override void OnBackClick()
    {
        Destroy();
        SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_SHOW_BACKBTN));
    }
}
