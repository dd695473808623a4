/*
 * Checks the HTTP requests that scripts send, from Lua and through the C# entry point, against a
 * test server that can be told to refuse or cut off. Replies collect in _bodies, failures in
 * GlobalErrors, and Server.Requests shows how many requests arrived. Replies come later, so tests
 * wait with Await before they check.
 */
using Encore.Game.Update.Scripts;
using Encore.Server;
using Encore.Tests.Game.Framework;

namespace Encore.Tests.Game.Update.Scripts;

public sealed class LuaHttpTests : RequestTest
{
    private readonly List<byte[]> _bodies = [];

    [Fact]
    public void A_script_gets_the_body_of_its_reply()
    {
        var length = 0L;
        EventDispatcher.AddEventListener<long>("Replied", bytes => length = bytes);
        ScriptPatchManager.InitScriptPatch();

        ScriptPatchManager.CallLua(
            $"""
            local util = hotfix.class('ScriptPatchUtil')
            util.SendLuaHttp('{Guarded}', '', function(body) util.TriggerEvent1('Replied', body.Length) end, nil, false, '', nil, 0)
            """
        );

        Await(() => length > 0);
    }

    /// <summary>
    /// The second send shows whether the first reply was cached. Results 0 and -1 are, so one
    /// request suffices; 7 from the game server is not, so two go out; from another server even 7
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(-1, false, 1)]
    [InlineData(7, false, 2)]
    [InlineData(7, true, 1)]
    public void Only_the_game_servers_refusals_are_kept_out_of_the_cache(int result, bool isOtherServer, int requests)
    {
        // With no game server set, the same address, passed to Send explicitly, stands for another
        // server.
        if (isOtherServer)
            NetWorkManager.Instance.SetServer(null);
        Server.Faults.Next(Fault.Refuse(result), times: 2);

        for (var sent = 1; sent <= 2; sent++)
        {
            Send(cache: true, isOtherServer ? Server.GameAddress : null);
            Await(() => _bodies.Count == sent);
        }

        Assert.Equal(requests, Server.Requests.Count(Guarded));
        Assert.All(_bodies, body => Assert.Equal(result, Wire.Parse<MyItemRes>(body).Ret));
    }

    /// <summary>
    /// A cacheable request is sent once and retried six times, 7 in all; the 100 faults queued
    /// outlast that, so no attempt can succeed.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 1)]
    public void A_failure_is_retried_when_cacheable_and_ends_at_the_global_handler(bool cache, int attempts)
    {
        Server.Faults.Next(Fault.CutOff, times: 100);

        Send(cache);
        Await(() => GlobalErrors.Count > 0);

        Assert.Equal(attempts, Server.Requests.Count(Guarded));
        Assert.Equivalent(
            new
            {
                ErrorCode = 0,
                Cmd = Guarded,
                CustomData = "mine",
            },
            GlobalErrors.Single()
        );
        Assert.Empty(_bodies);
    }

    [Fact]
    public void Nothing_is_sent_while_no_server_is_known()
    {
        NetWorkManager.Instance.SetServer(null);

        Assert.Null(Send(cache: false));
    }

    private LuaHttp? Send(bool cache, string? server = null) =>
        ScriptPatchUtil.SendLuaHttp(Guarded, null, _bodies.Add, "mine", cache, "5", server, 0);
}
