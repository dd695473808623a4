/*
 * Builds small scenes in a client and checks which repeated sentences Sight.Faults reports under
 * "twice:". Each test starts its own Player with a scene from Build, may change it through Do, and
 * compares what Twice reads back. Build gives each cell a name and the same note, so the names
 * passed in decide whether that shared note is excused.
 */
namespace Encore.Tests.Driver;

/// <summary>A sentence said twice at once, told from the cells of a list that each say the same of themselves.</summary>
public sealed class SightTwiceTests
{
    private const string Double = "Double on the first purchase";

    [Fact]
    public void Cells_that_each_say_the_same_of_themselves_are_no_fault_and_a_sentence_said_in_two_places_is()
    {
        // Three different names tell the cells apart, so the note they share is not reported.
        using var player = Player.Start(new() { Scene = () => Build(names: ["60 gems", "300 gems", "680 gems"]) });
        Assert.Empty(Twice(player));

        // The title stands outside the list, so the sentence is no longer only the cells' own:
        // three notes and this title make the 4 in the message.
        player.Do(() => Label("Title", Scene.Find("Stage")!, new(0, 700), Double));
        Assert.Equal([$"twice: \"{Double}\" shows 4 times (Note, Note, Note, Title)"], Twice(player));
    }

    [Fact]
    public void Cells_that_repeat_each_other_whole_are_a_fault()
    {
        // With equal names nothing tells the cells apart, so both the name and the note are
        // reported.
        using var player = Player.Start(new() { Scene = () => Build(names: ["Account: robin", "Account: robin"]) });
        Assert.Equal(
            [
                "twice: \"Account: robin\" shows 2 times (Name, Name), in cells of Stage/List",
                $"twice: \"{Double}\" shows 2 times (Note, Note), in cells of Stage/List",
            ],
            Twice(player)
        );
    }

    [Fact]
    public void A_fixed_label_in_every_cell_is_a_fault_and_one_that_only_some_cells_show_tells_them_apart()
    {
        using var player = Player.Start(
            new() { Scene = () => Build(names: ["Finance", "Supplies", "Events"], fixedNote: true) }
        );
        // The names differ here, yet the note is reported, because a keyed label has the same text
        // in each cell.
        Assert.Equal([$"twice: \"{Double}\" shows 3 times (Note, Note, Note), in cells of Stage/List"], Twice(player));

        // Now two of three cells show the note, so its presence distinguishes them and the fault
        // goes.
        player.Do(() => Scene.Find("Stage/List/Cell2/Note")!.SetActive(false));
        Assert.Empty(Twice(player));
    }

    [Fact]
    public void A_copy_over_its_original_is_seen_once_and_a_drop_of_several_rounds_is_one_of_their_cells()
    {
        using var player = Player.Start(new() { Scene = () => Build(names: ["First round", "Second round"]) });
        player.Do(() =>
        {
            var stage = Scene.Find("Stage")!;
            // Both labels have the same place, size and text, so they count as one sighting.
            Label("Title", stage, new(0, 700), "Pick the songs for tonight");
            Label("Copy", stage, new(0, 700), "Pick the songs for tonight");
            foreach (var (round, at) in new[] { ("Cell0", 0), ("Cell1", 1) })
            {
                // The drop sits one level deeper, inside the cell, and its repeated text still
                // counts as that cell's own.
                var drop = new SceneObject($"Drop{at}", Scene.Find($"Stage/List/{round}")!);
                Label("Name", drop, new(300, 0), "Holiday Ticket");
            }
        });
        Assert.Empty(Twice(player));
    }

    /// <summary>
    /// Keeps only the "twice:" faults, so other kinds that Sight reports about these bare scenes
    /// don't affect the tests.
    /// </summary>
    private static string[] Twice(Player player) =>
        player.Read(() => Sight.Faults()).Where(fault => fault.StartsWith("twice:")).ToArray();

    /// <summary>A column of cells, each with a name and a note under it.</summary>
    private static void Build(string[] names, bool fixedNote = false)
    {
        var stage = new SceneObject("Stage").AddComponent<Canvas>().SceneObject;
        var list = new SceneObject("List", stage);
        foreach (var (index, name) in names.Index())
        {
            // Cells are 240 high and 260 apart (y = 400, 140, -120), which leaves a gap of 20
            // between neighbours.
            var cell = new SceneObject($"Cell{index}", list);
            (cell.Box.AnchoredPosition, cell.Box.SizeDelta) = (new(0, 400 - index * 260), new(900, 240));
            Label("Name", cell, new(0, 60), name);
            if (fixedNote)
                Label<TextI18N>("Note", cell, new(0, -60), Double).Key = "Shop_Double";
            else
                Label("Note", cell, new(0, -60), Double);
        }
    }

    private static Text Label(string name, SceneObject parent, Vector2 at, string text) =>
        Label<Text>(name, parent, at, text);

    private static T Label<T>(string name, SceneObject parent, Vector2 at, string text)
        where T : Text, new()
    {
        var node = new SceneObject(name, parent);
        (node.Box.AnchoredPosition, node.Box.SizeDelta) = (at, new(860, 80));
        var label = node.AddComponent<T>();
        // Turned off before the text is set, as the tests expect the literal text even on a label
        // with a key.
        if (label is TextI18N keyed)
            keyed.IsOpenLocalize = false;
        label.Value = text;
        return label;
    }
}
