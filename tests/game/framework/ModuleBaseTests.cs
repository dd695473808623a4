/*
 * Checks the parts of a screen module: who hears its messages, where its views go, which assets it
 * gives back and when its parts count as gone. The constructor adds a ModuleManager and a sample
 * module below the stage. The sample classes at the end write their role into one shared list or
 * run an action, so the list gives both the receivers and their order. Remove ends a module and
 * takes its views and assets with it.
 */
namespace Encore.Tests.Game.Framework;

public sealed class ModuleBaseTests : FrameworkTest
{
    private const string Template = "Prefabs/Frame";

    /// <summary>
    /// Shared by the module and its parts, so that its order is the order of delivery.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly SampleModule _module;

    public ModuleBaseTests()
    {
        Add<ModuleManager>(new SceneObject("Modules"));
        _module = new SampleModule(_heard) { ModuleName = "Sample", Parent = Stage! };
    }

    /// <summary>
    /// The strings hold the receivers in order. VIEW reaches the observer alone,
    /// UnvarnishedTransmission reaches all but the observer, and CONTROLLER and MODEL add the
    /// observer to their own role.
    /// </summary>
    [Theory]
    [InlineData(MessageReciverType.DEFAULT, "module controller model observer")]
    [InlineData(MessageReciverType.VIEW, "observer")]
    [InlineData(MessageReciverType.CONTROLLER, "controller observer")]
    [InlineData(MessageReciverType.MODEL, "model observer")]
    [InlineData(MessageReciverType.UnvarnishedTransmission, "module controller model")]
    public void A_message_reaches_the_roles_that_its_type_names(MessageReciverType type, string receivers)
    {
        _module.RegisterModel<SampleModel>(new SampleModel(_heard));
        _module.RegisterController(new SampleController(() => _heard.Add("controller")));
        _module.MessageHandler = _ => _heard.Add("observer");

        _module.SendMessage(new Message("ping", type));

        Assert.Equal(receivers, string.Join(' ', _heard));
    }

    [Fact]
    public void Controllers_that_come_or_go_during_a_message_do_not_hear_it()
    {
        var leaver = new SampleController(() => _heard.Add("leaver"));
        // Registered first and so called first, this controller changes the list of controllers
        // while the message is on its way. The leaver is still ahead in that round and the
        // newcomer is added behind, yet neither may hear the message.
        _module.RegisterController(
            new SampleController(() =>
            {
                _module.UnregisterController(leaver);
                _module.RegisterController(new SampleController(() => _heard.Add("newcomer")));
            })
        );
        _module.RegisterController(leaver);

        _module.SendMessage(new Message("ping", MessageReciverType.CONTROLLER));

        Assert.Empty(_heard);
        // A controller that has been unregistered fails differently from one that never belonged
        // to a module.
        Assert.Throws<ModuleClosedException>(() => leaver.SendMessage(new Message("ping")));
        Assert.Throws<NotRegisteredException>(() => new SampleController(() => { }).SendMessage(new Message("ping")));
    }

    [Fact]
    public void A_module_keeps_its_first_container_when_given_another_parent()
    {
        var container = _module.Parent;

        _module.Parent = new SceneObject("Elsewhere");

        Assert.Same(container, _module.Parent);
        // The module's Parent is not the object assigned but a container made below it. The second
        // assignment leaves that container where it is.
        Assert.Same(Stage, container.Parent);
    }

    [Fact]
    public void Entering_a_name_without_a_module_logs_its_opening_fails_and_leaves_the_back_stack_as_it_was()
    {
        ModuleManager.Instance.SetContainer(Stage!);
        var lines = new List<string>();
        void Record(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Record;

        var failure = Assert.Throws<InvalidOperationException>(() =>
            ModuleManager.Instance.EnterModule("NoSuchScreen")
        );

        Log.Written -= Record;
        Assert.Equal("module init fail", failure.Message);
        Assert.Contains("OPEN MODULE NoSuchScreen", lines);
        // The failed opening must leave neither an entry to go back to nor the mark of an opening
        // in progress.
        Assert.Empty(ModuleManager.Instance.BackStack);
        Assert.False(ModuleManager.Instance.IsOpening);
    }

    [Fact]
    public void A_simple_panel_stretches_its_views_and_a_complex_one_leaves_their_layout()
    {
        var (simple, complex) = (new Panel(), new Panel());
        // Set before Init and before the first view, so that it holds for the view made below.
        complex.SetComplexPanel();
        simple.Init(_module);
        complex.Init(_module);

        var stretched = new[] { simple.InstantiateView<View>(Template), simple.InstantiateView<View>(Template) };
        var kept = complex.InstantiateView<View>(Template);

        // Both views fill the stage, whereas the complex panel's view keeps a width smaller than
        // the stage's.
        Assert.All(stretched, view => Assert.Equal(Stage.WorldRect, view.SceneObject.WorldRect));
        Assert.True(kept.Box.Width < Stage.Rect.Width);
        simple.Hide();
        // Hiding one panel hides its two views and leaves that of the other panel visible.
        Assert.Equal([false, false, true], stretched.Append(kept).Select(view => view.SceneObject.ActiveInHierarchy));
    }

    // Sounds and templates have bundles of other extensions than pictures; the unloads find those too.
    [Fact]
    public void Removal_takes_the_views_and_the_assets_loaded_for_the_module_and_leaves_shared_ones_for_later()
    {
        var panel = new Panel();
        panel.Init(_module);
        panel.InstantiateView<View>(Template);
        // The template's dependencies stay: they are no asset of the module's.
        Assert.NotNull(ResourceManager.Load<SceneObject>("module/GameMain/Prefabs/PropWindow", _module.ModuleName));
        // The window's own bundle is taken off, so the base holds what was loaded before and the
        // window's dependencies.
        var bundles = AssetManager.Instance.BundleCount - 1;
        ResourceManager.Load<Texture>("Card/Image/SmallCard/1001", _module.ModuleName);
        Assert.NotNull(ResourceManager.Load<AudioClip>("Music/battleBgm", _module.ModuleName));
        ResourceManager.Load<Texture>("Card/Image/SmallCard/2001", unloadLater: true);
        Assert.NotNull(ResourceManager.Load<AudioClip>("Music/daily", unloadLater: true));
        // Five above the base: the window, one picture and one sound for the module, and one
        // picture and one sound for later.
        Assert.Equal(bundles + 5, AssetManager.Instance.BundleCount);

        _module.Remove(0);
        // The module's three bundles are gone and the two marked for later remain. The stage is
        // empty because the container goes with the views.
        Assert.Equal((0, bundles + 2), (Stage.ChildCount, AssetManager.Instance.BundleCount));

        AssetManager.Instance.UnloadSingleFileBundleLater();
        Assert.Equal(bundles, AssetManager.Instance.BundleCount);
    }

    [Fact]
    public void A_part_of_a_screen_is_gone_once_it_is_destroyed_or_its_module_closed()
    {
        var (kept, left) = (new SampleController(() => { }), new SampleController(() => { }));
        _module.RegisterController(kept);
        _module.RegisterController(left);
        var view = new SceneObject("View", Stage).AddComponent<View>();
        _module.RegisterView(view);
        var panel = new Panel();
        panel.Init(_module);
        IOwner[] parts = [kept, left, view, panel, _module];
        // Never given to a module, it must not count as gone, neither now nor after the module has
        // closed.
        var unregistered = new SampleController(() => { });

        Assert.All(parts.Append(unregistered), part => Assert.False(part.IsGone));
        _module.UnregisterController(left);
        // Only the second part, the unregistered controller, is gone while the module is still
        // open.
        Assert.Equal([false, true, false, false, false], parts.Select(part => part.IsGone));

        _module.Remove(0);
        Assert.All(parts, part => Assert.True(part.IsGone));
        Assert.False(unregistered.IsGone);
    }

    [Fact]
    public void A_paused_module_gives_its_panels_no_frames_and_does_not_catch_up()
    {
        var (module, panel) = (new UpdatableModuleBase(), new FrameCounter());
        module.Init();
        module.RegisterUpdatablePanel(panel);

        // Four states last a second apiece, and only those after OnStart and OnPlay give frames.
        // That makes 2 seconds; catching up on the pause would make 3.
        foreach (var change in (Action[])[module.OnStart, module.OnPause, module.OnPlay, module.OnShutdown])
        {
            change();
            Seconds(1);
        }

        Assert.Equal(2, panel.Played, 0.05);
    }

    private sealed class SampleModule(List<string> heard) : ModuleBase
    {
        public override void OnMessage(Message message) => heard.Add("module");
    }

    private sealed class SampleModel(List<string> heard) : Model
    {
        public override void OnMessage(Message message) => heard.Add("model");
    }

    /// <summary>
    /// The action lets a test change the module in the middle of a delivery.
    /// </summary>
    private sealed class SampleController(Action onMessage) : Controller
    {
        public override void OnMessage(Message message) => onMessage();
    }

    private sealed class FrameCounter : IUpdatable
    {
        /// <summary>
        /// Sum of the frame times received, so it measures played time and not the number of calls.
        /// </summary>
        public float Played { get; private set; }

        public void Update(float delaytime) => Played += delaytime;

        public void Start() { }

        public void Pause() { }

        public void Play() { }

        public void Shutdown() { }
    }
}
