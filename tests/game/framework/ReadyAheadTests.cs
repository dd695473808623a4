/*
 * Checks work that ReadyAhead queues for a module and that runs only when SpareTime.Use is called.
 * A rehearsal makes a copy from a template, hands it to a callback and then destroys it. The
 * constructor puts a module on the stage and collects its messages; each test queues work, may
 * hide or remove the module, and then spends spare time.
 */
namespace Encore.Tests.Game.Framework;

public sealed class ReadyAheadTests : FrameworkTest
{
    private const string Template = "Prefabs/Frame";

    private readonly List<string> _heard = [];
    private readonly ModuleBase _module;

    public ReadyAheadTests()
    {
        Add<ModuleManager>(new SceneObject("Modules"));
        _module = new ModuleBase
        {
            ModuleName = "Sample",
            Parent = Stage!,
            MessageHandler = message => _heard.Add(message.Name),
        };
    }

    [Fact]
    public void A_rehearsal_fills_a_copy_in_its_place_between_frames_and_no_one_hears_it_or_sees_it_after()
    {
        SceneObject? place = null;
        View? copy = null;
        ReadyAhead.Rehearse<View>(_module, Template, view =>
        {
            (copy, place) = (view, view.SceneObject.Parent);
            // This would reach the module's MessageHandler from a view in use; the empty list
            // below shows that a rehearsed copy is not heard.
            view.SendMessage(new Message("ping"));
        });
        // Rehearse has only queued the work so far.
        Assert.Null(copy);

        // One use is enough to fill and destroy the copy.
        Assert.True(SpareTime.Use());

        Assert.Same(_module.Parent, place);
        Assert.True(copy!.IsDestroyed);
        Assert.Empty(_module.Parent.Children);
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_view_is_rehearsed_filling_its_module_and_a_window_at_its_own_size_where_it_will_open()
    {
        (Rect View, Rect Window, Vector2 Place) seen = default;
        ReadyAhead.Rehearse<View>(_module, Template, view => seen.View = view.SceneObject.WorldRect);
        ReadyAhead.Rehearse<Window>(_module, Template, window =>
            (seen.Window, seen.Place) = (window.SceneObject.WorldRect, window.Box.AnchoredPosition)
        );
        while (SpareTime.Use()) { }

        Assert.Equal(Stage!.WorldRect, seen.View);
        // A window keeps a size of its own, whereas the view above fills the stage.
        Assert.True(seen.Window.Width < Stage.Rect.Width);
        Assert.Equal(Vector2.Zero, seen.Place);
    }

    [Fact]
    public void Nothing_is_rehearsed_for_a_module_hidden_before_the_chore_comes()
    {
        var filled = false;
        ReadyAhead.Rehearse<View>(_module, Template, _ => filled = true);

        // Hidden after queueing, so the check must happen when the work runs.
        _module.Parent.SetActive(false);
        while (SpareTime.Use()) { }

        Assert.False(filled);
        Assert.Empty(_module.Parent.Children);
    }

    [Fact]
    public void Nothing_is_rehearsed_or_loaded_for_a_module_that_has_gone()
    {
        var (filled, loaded) = (false, false);
        ReadyAhead.Rehearse<View>(_module, Template, _ => filled = true);
        ReadyAhead.Pictures(
            _module.Parent,
            [
                () =>
                {
                    // Set only if the picture's loader is called at all.
                    loaded = true;
                    return null;
                },
            ]
        );

        _module.Remove(0);
        while (SpareTime.Use()) { }

        Assert.False(filled || loaded);
    }
}
