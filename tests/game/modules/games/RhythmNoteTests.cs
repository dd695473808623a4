using Encore.Game.Modules.Games.Rhythm;

namespace Encore.Tests.Game.Modules.Games;

public sealed class RhythmNoteTests : EngineTest
{
    // The notes keep falling under a window over the game, and one laid out while its lane was hidden has not woken.
    [Fact]
    public void A_note_that_has_not_woken_falls_and_fades_in()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetParent(Stage, keepWorld: false);
        hidden.SetActive(false);
        var note = new SceneObject("Note");
        note.SetParent(hidden, keepWorld: false);
        note.LocalPosition = note.LocalPosition with { Y = MusicRhythmItem.EnterHeight };

        note.AddComponent<MusicRhythmItem>().OnUpdate(1);

        Assert.Equal(MusicRhythmItem.EnterHeight - 600, note.LocalPosition.Y);
        Assert.Equal(0.8f, note.GetComponent<Group>().Alpha, 3);
    }
}
