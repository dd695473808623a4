/*
 * Checks how UIEventListener shares input with the triggers of a template and with the objects
 * around it. Show builds a view from XML in the sandbox and places it on the stage; simulated
 * pointer, key and wheel input then reaches it, and Frames lets the engine run. Callbacks and
 * probe components write to the one list _heard, so its order is the order of the calls.
 */
using Encore.Tests.Content;

namespace Encore.Tests.Game.Common;

public sealed class UIEventListenerTests : SandboxTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Callbacks_run_before_the_templates_entries_and_only_they_while_selected()
    {
        var listener = Show(
                "<Panel size='200 100' fill='paper' script='UIEventListener ListenerProbe'"
                    + " triggers='PointerDown Down, PointerClick Clicked, Move Moved, UpdateSelected Noted, Scroll Scrolled' />"
            )
            .GetComponent<UIEventListener>();
        // The probe starts with a list of its own, so it has to be given the shared one before the
        // first input.
        listener.GetComponent<ListenerProbe>().Heard = _heard;
        listener.onDown = _ => _heard.Add("onDown");
        listener.onClick = _ => _heard.Add("onClick");
        listener.onMove = _ => _heard.Add("onMove");
        listener.onUpdateSelect = _ => _heard.Add("onUpdateSelect");

        Pointers.Press(listener.SceneObject.WorldRect.Center);
        Pointers.Release(listener.SceneObject.WorldRect.Center);
        Frames();
        Keyboard.Press(Key.Left);
        Frames();
        Pointers.Scroll(listener.SceneObject.WorldRect.Center, new(0, 1));
        Frames();

        // Each call of Frames adds one onUpdateSelect, as the press has selected the listener.
        // "Noted" is missing although the template asks for it: while selected, just the callback
        // runs. The wheel has no callback here, so "Scrolled" stands alone.
        Assert.Equal(
            [
                "onDown",
                "Down",
                "onClick",
                "Clicked",
                "onUpdateSelect",
                "onMove",
                "Moved",
                "onUpdateSelect",
                "Scrolled",
                "onUpdateSelect",
            ],
            _heard
        );
    }

    [Fact]
    public void A_listener_without_scroll_entries_leaves_the_wheel_to_the_list_around_it()
    {
        var list = Show("<Node size='400 400' script='WheelProbe' />").GetComponent<WheelProbe>();
        list.Heard = _heard;
        // The image lies in the list and now has a listener without scroll entries. If that
        // listener took the wheel event, the probe around it would hear nothing.
        UIEventListener.Get(Add<Image>(list.SceneObject).SceneObject);

        Pointers.Scroll(list.SceneObject.WorldRect.Center, new(0, 1));
        Frames();

        Assert.Equal(["Scrolled"], _heard);
    }

    private SceneObject Show(string xml)
    {
        // Build must report nothing before the template is used. The path is fixed, so a second
        // call within one test would overwrite the first view's file.
        Assert.Empty(Sandbox.Write("a/views/View.xml", xml).Build());
        var view = AssetFinder.FromTemplate<SceneObject>("module/View")!.Clone(Stage);
        Frames();
        return view;
    }

    public sealed class ListenerProbe : Component
    {
        public List<string> Heard { get; set; } = [];

        /// <summary>
        /// The template's triggers find these methods by name, so renaming one breaks its entry.
        /// This one takes the event, the others take nothing, and both forms must work.
        /// </summary>
        public void Down(PointerEvent pointer) => Heard.Add(pointer.IsDown ? "Down" : "Down while up");

        public void Clicked() => Heard.Add("Clicked");

        public void Moved() => Heard.Add("Moved");

        public void Noted() => Heard.Add("Noted");

        public void Scrolled() => Heard.Add("Scrolled");
    }

    public sealed class WheelProbe : Component, IScrollHandler
    {
        public List<string> Heard { get; set; } = [];

        public void OnScroll(PointerEvent pointer) => Heard.Add("Scrolled");
    }
}
