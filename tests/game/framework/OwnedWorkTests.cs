using Encore.Proto.Versioning;
using Encore.Server;

namespace Encore.Tests.Game.Framework;

/// <summary>Work started for a part of a screen ends with it: replies, delayed calls and countdowns.</summary>
public sealed class OwnedWorkTests : RequestTest
{
    private readonly List<string> _heard = [];
    private readonly ModuleBase _module = new() { ModuleName = "Sample" };
    private readonly Controller _owner = new();

    public OwnedWorkTests()
    {
        Add<ModuleManager>(new SceneObject("Modules"));
        _module.Parent = Stage!;
        _module.RegisterController(_owner);
    }

    [Theory]
    [InlineData(false, "data screen")]
    [InlineData(true, "data")]
    public void A_reply_applies_its_data_whatever_became_of_its_owner_and_shows_it_only_while_the_owner_is_here(
        bool closes,
        string heard
    )
    {
        Assert.Equal(
            heard,
            Heard(closes, () =>
                Requests.Send<GameServerRes>(
                    _owner,
                    Open,
                    null,
                    apply: _ => _heard.Add("data"),
                    show: _ => _heard.Add("screen")
                )
            )
        );
    }

    // What a failure changes runs whatever became of the owner, and first; what it shows only while the owner is here.
    [Theory]
    [InlineData(false, "data screen")]
    [InlineData(true, "data")]
    public void A_failure_reaches_the_global_handler_and_shows_only_while_its_owner_is_here(bool closes, string heard)
    {
        var release = new TaskCompletionSource();
        Server.Faults.Next(Fault.HoldUntil(release.Task), Guarded);
        Requests.Send<MyItemRes>(
            _owner,
            Guarded,
            null,
            apply: null,
            show: _ => { },
            onError: _ => _heard.Add("screen"),
            applyError: _ => _heard.Add("data")
        );

        if (closes)
            _module.Remove(0);
        release.SetResult();
        Await(() => GlobalErrors.Count > 0);

        Assert.Equal(Guarded, Assert.Single(GlobalErrors).Cmd);
        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Fact]
    public void Work_for_no_screen_runs_whole()
    {
        var release = new TaskCompletionSource();
        Server.Faults.Next(Fault.HoldUntil(release.Task), Open);
        Requests.Send<GameServerRes>(Owners.NoScreen, Open, null, _ => _heard.Add("data"), _ => _heard.Add("screen"));
        ClientTimer.Instance.DelayCall(Owners.NoScreen, () => _heard.Add("call"), 1);

        _module.Remove(0);
        release.SetResult();
        Await(() => _heard.Count > 1);
        Seconds(1.5f);

        Assert.Equal(["call", "data", "screen"], _heard.Order(StringComparer.Ordinal));
    }

    // The answer and the failure go on as if the callback had returned, so that the global handler hears of the
    // failure and the busy mask goes; the fault is an error with its stack, which fails a test that did not expect it.
    [Fact]
    public void A_callback_that_throws_is_a_fault_logged_with_its_stack_and_the_request_ends_all_the_same()
    {
        Requests.Send<GameServerRes>(Open, null, _ => Fail("shown"));
        Requests.Send<MyItemRes>(Guarded, null, _ => { }, _ => Fail("refused"));
        Await(() => GlobalErrors.Count > 0 && Encore.Engine.Net.Http.Pending == 0);
        Frames(2);

        var faults = TakeErrors();
        Assert.Equal(["refused", "shown"], faults.Select(fault => fault.Exception!.Message).Order());
        Assert.All(faults, fault => Assert.Contains(nameof(Fail), fault.Message));
        Assert.Equal(Guarded, Assert.Single(GlobalErrors).Cmd);
    }

    [Fact]
    public void A_delayed_call_or_countdown_of_a_part_that_is_gone_never_runs()
    {
        var view = new SceneObject("View", Stage).AddComponent<View>();
        _module.RegisterView(view);
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        foreach (
            var (owner, name) in new (IOwner, string)[] { (_owner, "controller"), (view, "view"), (_module, "module") }
        )
        {
            ClientTimer.Instance.DelayCall(owner, () => _heard.Add($"{name} call"), 1);
            ClientTimer.Instance.AddCountDown(name, now + 1500, 0.5f, _ => _heard.Add($"{name} step"), null, owner);
        }
        ClientTimer.Instance.DelayCall(() => _heard.Add("unowned call"), 1);

        Seconds(0.6f);
        _heard.Clear();
        _module.Remove(0);
        Seconds(2);

        Assert.Equal(["unowned call"], _heard);
        Assert.All(new[] { "controller", "view", "module" }, name => Assert.Null(ClientTimer.Instance.GetTimer(name)));
    }

    // What is heard of work that is started for the owner while the server holds its reply, the owner's module
    // closing meanwhile or not.
    private string Heard(bool closes, Action start)
    {
        var release = new TaskCompletionSource();
        Server.Faults.Next(Fault.HoldUntil(release.Task), Open);
        start();
        if (closes)
            _module.Remove(0);
        release.SetResult();
        Await(() => _heard.Count > 0);
        Frames(2);
        return string.Join(' ', _heard);
    }

    private static void Fail(string what) => throw new InvalidOperationException(what);
}
