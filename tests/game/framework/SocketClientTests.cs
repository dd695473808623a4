using System.Net;
using System.Net.Sockets;
using Encore.Game.Framework.Sockets;
using Encore.Proto.Versioning;
using Google.Protobuf;

namespace Encore.Tests.Game.Framework;

public sealed class SocketClientTests : FrameworkTest
{
    [Fact]
    public void A_connected_client_gets_a_frame_that_arrives_in_pieces_and_its_probe_answers_by_the_empty_send()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var (isUp, frames) = (false, new List<(int, string)>());
        var client = new SocketClient
        {
            onConnected = () => isUp = true,
            OnReceiveData = (command, _, payload) => frames.Add((command, Convert.ToHexString(payload))),
        };
        Assert.False(client.IsSocketConnected());

        client.Connect((IPEndPoint)listener.LocalEndpoint);
        using var peer = listener.AcceptTcpClient();
        FramesUntil(() => isUp);
        // The empty send goes through, which the probe answers with false.
        Assert.False(client.IsSocketConnected());

        client.Send(7, [0xAB, 0xCD]);
        var echo = new byte[14];
        peer.GetStream().ReadExactly(echo);
        peer.GetStream().Write(echo.AsSpan(..5));
        Frames(3);
        peer.GetStream().Write(echo.AsSpan(5..));
        FramesUntil(() => frames.Count > 0);
        client.Destroy();

        Assert.Equal([(7, "ABCD")], frames);
    }

    [Theory]
    [InlineData(nameof(SocketClient.ResetSocketConnect), true)]
    [InlineData(nameof(SocketClient.ResetSocket), false)]
    [InlineData(nameof(SocketClient.Destroy), true)]
    public void Each_way_to_close_leaves_the_client_closed_and_only_a_reset_in_good_order_lets_the_socket_go(
        string close,
        bool keepsSocket
    )
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var isUp = false;
        var client = new SocketClient { onConnected = () => isUp = true };
        client.Connect((IPEndPoint)listener.LocalEndpoint);
        using var peer = listener.AcceptTcpClient();
        FramesUntil(() => isUp);

        typeof(SocketClient).GetMethod(close)!.Invoke(client, null);

        Assert.Equal("Closed", client.GetStatus());
        Assert.Equal(keepsSocket, client.GetSocket() is { SafeHandle.IsClosed: true });
        client.Destroy();
    }

    [Fact]
    public void A_pushed_payload_is_decoded_and_only_a_result_code_other_than_zero_is_logged()
    {
        var lines = new List<string>();
        void Record(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Record;
        var replies = new ProtobuffMsg<GameServerRes>();
        var requests = new ProtobuffMsg<LoginReq>();

        replies.Decode(new GameServerRes { Ret = 3 }.ToByteArray());
        requests.Decode(new LoginReq { Account = "a" }.ToByteArray());
        requests.Decode([0xff, 0xff]);
        Log.Written -= Record;

        Assert.Equal(3, replies.res.Ret);
        Assert.Equal("a", requests.res.Account);
        Assert.Equal(["Pvp Server error 3"], lines.Where(line => !line.StartsWith("err ")));
        Assert.Single(lines, line => line.StartsWith("err "));
    }
}
