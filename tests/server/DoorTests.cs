using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Encore.Server;
using Encore.Server.Service;
using Google.Protobuf;
using net.dravenor.csc.bean.protocol;

namespace Encore.Tests.Server;

/// <summary>
/// Hundreds of connections that are busy, idle or slow on purpose, beside players who come in on connections of their
/// own: each newcomer is answered, and the slow ones are cut off.
/// </summary>
[Collection(nameof(Floods))]
public sealed class DoorTests : ServiceTest
{
    private const int Newcomers = 40;

    public enum Attack
    {
        /// <summary>Keep-alive connections that each read an article every four seconds.</summary>
        ReadsAnArticleEveryFourSeconds,

        /// <summary>Connections that read a picture of five megabytes, a kilobyte every quarter of a second.</summary>
        ReadsAPictureSlowly,

        /// <summary>Connections that send their request heads a byte a second, and open anew when closed.</summary>
        SendsItsHeadAByteASecond,
    }

    [Theory]
    [InlineData(Attack.ReadsAnArticleEveryFourSeconds, 256)]
    [InlineData(Attack.ReadsAPictureSlowly, 256)]
    [InlineData(Attack.SendsItsHeadAByteASecond, 600)]
    public async Task Hundreds_of_busy_or_slow_connections_leave_every_newcomer_answered(Attack attack, int count)
    {
        var target = attack switch
        {
            Attack.ReadsAPictureSlowly => new Uri(Uploaded(picture: Picture(ServicePicture.MaxBytes)).Url).PathAndQuery,
            _ => $"/{LocalServer.ServiceRoot}/articles/{Article.All[0].Id}",
        };
        using var stop = new CancellationTokenSource();
        var attackers = Enumerable
            .Range(0, count)
            .Select(_ => Task.Run(() => Run(attack, target, stop.Token)))
            .ToList();
        await Task.Delay(1500);

        var watch = Stopwatch.StartNew();
        var answered = await Task.WhenAll(Enumerable.Range(0, Newcomers).Select(_ => Task.Run(Newcomer)));
        var took = watch.Elapsed;
        await stop.CancelAsync();
        var held = await Task.WhenAll(attackers);

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{attack} x{count}: {answered.Count(ok => ok)} of {Newcomers} newcomers answered in {took.TotalMilliseconds:F0} ms; "
                + $"{held.Count(open => open)} attackers held on"
        );
        Assert.All(answered, Assert.True);
        Assert.True(held.Count(open => open) >= count / 2, "The attack did not take hold.");
    }

    [Fact]
    public async Task Three_hundred_players_each_on_a_connection_of_its_own_are_all_answered()
    {
        const int Players = 300;
        var start = new TaskCompletionSource();

        var playing = Task.WhenAll(
            Enumerable
                .Range(0, Players)
                .Select(_ =>
                    Task.Run(async () =>
                    {
                        // Kept alive between its requests, as a player's client keeps it, for three seconds; a player
                        // waits a couple of seconds for an answer.
                        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
                        {
                            Timeout = TimeSpan.FromSeconds(2),
                        };
                        await start.Task;
                        var failed = 0;
                        for (var read = 0; read < 15; read++)
                        {
                            try
                            {
                                using var content = new ByteArrayContent(
                                    new SimpleKnowledge { GameType = Game }.ToByteArray()
                                );
                                using var response = await http.PostAsync(
                                    Server.ServiceAddress + "/knowledgeC/searchHot",
                                    content
                                );
                                failed += response.IsSuccessStatusCode ? 0 : 1;
                            }
                            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
                            {
                                failed++;
                            }
                            await Task.Delay(200);
                        }
                        return failed;
                    })
                )
        );
        start.SetResult();

        Assert.Equal(0, (await playing).Sum());
    }

    [Fact]
    public async Task A_client_that_reads_its_answer_too_slowly_is_cut_off_once_its_grace_is_over()
    {
        // The least rate, 64 KB a second after five seconds' grace, counts what the reader has taken, and for the
        // little that the send buffer holds beyond it.
        var picture = new Uri(Uploaded(picture: Picture(ServicePicture.MaxBytes)).Url).PathAndQuery;

        var slow = Enumerable.Range(0, 8).Select(_ => Task.Run(() => ReadSlowly(picture, TimeSpan.FromSeconds(20))));
        var fast = Get(Server.GameAddress.TrimEnd('/') + picture);

        Assert.Equal(HttpStatusCode.OK, fast.StatusCode);
        Assert.All(await Task.WhenAll(slow), cutAfter => Assert.InRange(cutAfter.TotalSeconds, 5, 12));
    }

    /// <summary>A picture that the server takes, of the given size.</summary>
    private static byte[] Picture(int bytes) => [.. Png(), .. new byte[bytes - Png().Length]];

    /// <summary>A player's request on a connection of its own, answered within a player's patience.</summary>
    private bool Newcomer()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            Timeout = TimeSpan.FromSeconds(5),
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.ServiceAddress + "/knowledgeC/searchHot")
        {
            Content = new ByteArrayContent(new SimpleKnowledge { GameType = Game }.ToByteArray()),
        };
        try
        {
            using var response = http.Send(request);
            return response.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    /// <summary>Whether the attacker still had its connection when told to stop.</summary>
    private async Task<bool> Run(Attack attack, string target, CancellationToken stop)
    {
        var socket = Connect();
        try
        {
            var head = Encoding.ASCII.GetBytes($"GET {target} HTTP/1.1\r\nHost: localhost\r\n\r\n");
            var buffer = new byte[1024];
            var sent = 0;
            if (attack == Attack.ReadsAPictureSlowly)
                await socket.SendAsync(head);
            while (!stop.IsCancellationRequested)
            {
                switch (attack)
                {
                    case Attack.ReadsAnArticleEveryFourSeconds:
                        await socket.SendAsync(head);
                        await Task.Delay(50, CancellationToken.None);
                        while (socket.Available > 0)
                            socket.Receive(buffer);
                        await Delay(4000);
                        break;
                    case Attack.ReadsAPictureSlowly:
                        if (socket.Available > 0)
                            socket.Receive(buffer);
                        await Delay(250);
                        break;
                    case Attack.SendsItsHeadAByteASecond:
                        if (StalledRequest.IsClosed(socket))
                        {
                            socket.Dispose();
                            (socket, sent) = (Connect(), 0);
                        }
                        await socket.SendAsync(head.AsMemory(sent++ % head.Length, 1));
                        await Delay(1000);
                        break;
                }
            }
            return !StalledRequest.IsClosed(socket);
        }
        catch (SocketException)
        {
            return false;
        }
        finally
        {
            socket.Dispose();
        }

        Task Delay(int milliseconds) => Task.Delay(milliseconds, stop).ContinueWith(_ => { });
    }

    /// <summary>How long a reader of a kilobyte every quarter of a second kept its connection, up to the longest.</summary>
    private async Task<TimeSpan> ReadSlowly(string target, TimeSpan longest)
    {
        using var socket = Connect();
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET {target} HTTP/1.1\r\nHost: localhost\r\n\r\n"));
        var watch = Stopwatch.StartNew();
        var buffer = new byte[1024];
        while (watch.Elapsed < longest)
        {
            await Task.Delay(250);
            try
            {
                if (socket.Poll(0, SelectMode.SelectRead) && socket.Receive(buffer) == 0)
                    break;
            }
            catch (SocketException)
            {
                break;
            }
        }
        return watch.Elapsed;
    }

    /// <summary>A connection whose own buffers are small, so that a slow reader holds the server back.</summary>
    private Socket Connect()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            ReceiveBufferSize = 4096,
        };
        socket.Connect(IPAddress.Loopback, Server.Port);
        return socket;
    }
}
