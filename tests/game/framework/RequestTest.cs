using Encore.Server;

namespace Encore.Tests.Game.Framework;

/// <summary>Base of tests that send requests to a real local server, without having logged in.</summary>
public abstract class RequestTest : FrameworkTest
{
    /// <summary>A command that anyone may send.</summary>
    protected const string Open = "gameServerC/gameServer";

    /// <summary>A command that the server refuses to a stranger.</summary>
    protected const string Guarded = "itemC/myItem";

    protected RequestTest()
    {
        Server = LocalServer.Start(new ServerOptions(Data.File("server")));
        NetWorkManager.Instance.SetServer(Server.GameAddress);
        NetWorkManager.Instance.GlobalNetErrorHandler = GlobalErrors.Add;
        // The game's scene always holds the busy overlay, which a failed request hides.
        Make<LoadingOverlay>("Prefabs/LoadingOverlay");
    }

    protected LocalServer Server { get; }

    protected List<HttpErrorVo> GlobalErrors { get; } = [];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Like <c>FramesUntil</c>, but a transfer takes no game time, so that none times out on a slow machine.</summary>
    protected static void Await(Func<bool> condition)
    {
        bool Step()
        {
            Loop.Tick(Encore.Engine.Net.Http.Pending > 0 ? 0 : FrameSeconds);
            return condition();
        }
        Assert.True(SpinWait.SpinUntil(Step, TimeSpan.FromSeconds(30)), "The condition never came true.");
    }
}
