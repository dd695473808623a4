using System.Diagnostics;
using Encore.Server.Account;
using Google.Protobuf;
using net.dravenor.account.bean.protocol;
using IMessage = Google.Protobuf.IMessage;
using LoginReq = Com.Proto.LoginReq;

namespace Encore.Tests.Server;

/// <summary>Many players of one machine at once, each on connections of its own, as many game windows would be.</summary>
[Collection(nameof(Floods))]
public sealed class CrowdTests : ServerTest
{
    private const int Players = 200;
    private const int MostReadsPerLogin = 60;
    private static readonly TimeSpan Alone = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Together = TimeSpan.FromSeconds(20);

    // Reads are timed against one player alone on the same machine, a moment before, so that a machine busy with other
    // work slows both; the figures go to the test's output.
    [Fact]
    public async Task Two_hundred_players_log_in_and_read_without_cutting_each_other_off()
    {
        var names = Enumerable.Range(0, Players).Select(index => $"crowd{index:D3}").ToList();
        Parallel.ForEach(names, name => Server.Transact(call =>
            {
                var password = PasswordHash.Of(Caller.Digest);
                return AccountRecord.Create(call, name, password);
            }));

        var alone = await Play(names[0], Alone, seed: 0);
        var together = await Task.WhenAll(names.Select((name, index) => Play(name, Together, seed: index)));

        var reads = together.SelectMany(tally => tally.Reads).ToList();
        var figures =
            $"alone p95 {P95(alone.Reads):F2} ms of {alone.Reads.Count} reads; together p95 {P95(reads):F2} ms of "
            + $"{reads.Count} reads, {together.Sum(tally => tally.LoginsDone)} of "
            + $"{together.Sum(tally => tally.LoginsBegun)} logins done, {together.Sum(tally => tally.Failures.Count)} "
            + $"failures: {string.Join("; ", together.SelectMany(tally => tally.Failures).Distinct().Take(3))}";
        TestContext.Current.TestOutputHelper?.WriteLine(figures);
        Assert.True(together.All(tally => tally.Failures.Count == 0 && tally.LoginsDone == tally.LoginsBegun), figures);
        Assert.True(P95(reads) <= 10 * P95(alone.Reads), figures);
    }

    private static double P95(List<double> latencies) => latencies.Order().ElementAt((int)(0.95 * latencies.Count));

    /// <summary>Logs in and reads, pausing between requests as a player does, and logs in again after a failure.</summary>
    private async Task<Tally> Play(string name, TimeSpan length, int seed)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseCookies = false, UseProxy = false });
        var random = new Random(seed);
        var tally = new Tally();
        var end = Stopwatch.GetTimestamp() + (long)(length.TotalSeconds * Stopwatch.Frequency);
        // Players come in over a couple of seconds.
        await Task.Delay(random.Next(2000));
        while (Stopwatch.GetTimestamp() < end)
        {
            tally.LoginsBegun++;
            try
            {
                var cookie = await LogIn(http, name);
                tally.LoginsDone++;
                // A player plays for a while, and then logs in anew, say after the game was closed.
                var reads = random.Next(MostReadsPerLogin / 3, MostReadsPerLogin);
                for (var read = 0; read < reads && Stopwatch.GetTimestamp() < end; read++)
                {
                    await Task.Delay(random.Next(100, 300));
                    var start = Stopwatch.GetTimestamp();
                    await Send<MyItemRes>(http, "itemC/myItem", null, cookie);
                    tally.Reads.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }
            catch (HttpRequestException failure)
            {
                tally.Failures.Add(failure.InnerException?.Message ?? failure.Message);
            }
        }
        return tally;
    }

    /// <summary>The account login, the game's, and the role's first read, as the client makes them; the cookie.</summary>
    private async Task<string> LogIn(HttpClient http, string name)
    {
        var (account, _) = await Send<UserRes>(
            http,
            "account/userC/login",
            new net.dravenor.account.bean.protocol.LoginReq { Account = name, Pwd = Caller.Digest }
        );
        var (login, cookie) = await Send<LoginRes>(
            http,
            "loginC/login",
            new LoginReq { Account = account.AccountId, Pwd = account.Token }
        );
        var role = login.Users.FirstOrDefault()
            ?? (await Send<CreateUserRes>(http, "userC/createUser", new CreateUserReq { Name = name }, cookie))
                .Reply
                .User;
        await Send<UserLoginRes>(http, "userC/userLogin", new UserLoginReq { UserId = role.UserId }, cookie);
        return cookie!;
    }

    private async Task<(T Reply, string? Cookie)> Send<T>(
        HttpClient http,
        string path,
        IMessage? request,
        string? cookie = null
    )
        where T : IMessage, new()
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, Server.GameAddress + path)
        {
            Content = new ByteArrayContent(request?.ToByteArray() ?? []),
        };
        if (cookie is not null)
            message.Headers.Add("Cookie", cookie);
        using var response = (await http.SendAsync(message)).EnsureSuccessStatusCode();
        var reply = Wire.Parse<T>(await response.Content.ReadAsByteArrayAsync());
        Assert.Equal((path, -1), (path, Wire.ResultCode(reply)));
        var offered = response.Headers.TryGetValues("Set-Cookie", out var cookies) ? cookies.Single() : null;
        return (reply, offered ?? cookie);
    }

    private sealed class Tally
    {
        public int LoginsBegun { get; set; }
        public int LoginsDone { get; set; }
        public List<double> Reads { get; } = [];
        public List<string> Failures { get; } = [];
    }
}
