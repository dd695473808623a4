using System.Diagnostics;
using System.Net.Sockets;
using Encore.Server;
using Encore.Server.Account;
using Encore.Server.Login;
using Encore.Tests.Server;
using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;

namespace Encore.Tests.Bench;

/// <summary>How the local server stands floods: of password guesses, of accounts, and of bodies that never end.</summary>
public sealed class ServerBenchmark : IDisposable
{
    private const string Digest = Caller.Digest;
    private const string WrongDigest = "FEDCBA9876543210FEDCBA9876543210";
    private const int Guessers = 32;
    private const int Accounts = 20_000;
    private const int HalfSentBodies = 400;
    private const int BodyBytes = 1 << 20;

    // One array for every sender, so that the senders add little to the memory measured.
    private static readonly byte[] HalfBody = new byte[BodyBytes / 2];

    private readonly TempFolder _folder = new();
    private readonly LocalServer _server;

    public ServerBenchmark() => _server = LocalServer.Start(new ServerOptions(_folder.Path) { OnError = _ => { } });

    [Fact(Explicit = true)]
    public void Honest_requests_while_passwords_are_guessed()
    {
        Register("victim01");
        var honest = new Caller(() => _server.GameAddress).AsGuest().Play();
        Report("honest_ms", Latencies(honest, TimeSpan.FromSeconds(10)));

        using var stop = new CancellationTokenSource();
        var guessers = Enumerable
            .Range(0, Guessers)
            .Select(_ => new Thread(() => Guess(stop.Token)) { IsBackground = true })
            .ToList();
        guessers.ForEach(guesser => guesser.Start());
        Thread.Sleep(1000);
        Report("honest_ms_among_guesses", Latencies(honest, TimeSpan.FromSeconds(30)));
        stop.Cancel();
        guessers.ForEach(guesser => guesser.Join());
    }

    [Fact(Explicit = true)]
    public void Named_login_among_many_accounts()
    {
        Register("robin01");
        Figures.Report("named_login_ms", NamedLogin());

        for (var made = 0; made < Accounts; made += 1000)
        {
            _server.Transact(call =>
            {
                for (var index = 0; index < 1000; index++)
                {
                    var account = AccountRecord.Create(call);
                    var key = Secrets.Fingerprint(Secrets.Create());
                    call.Data.Put(key, new Session { Key = key, AccountId = account.Id });
                }
            });
        }
        Figures.Report($"named_login_ms_at_{Accounts}_accounts", NamedLogin());
    }

    [Fact(Explicit = true)]
    public void Memory_with_bodies_that_stop_half_way()
    {
        var before = ResidentMegabytes();
        var sockets = new List<Socket>();
        var started = Stopwatch.StartNew();
        try
        {
            Parallel.For(0, HalfSentBodies, new ParallelOptions { MaxDegreeOfParallelism = 16 }, _ =>
            {
                if (StalledRequest.Open(_server.Port, BodyBytes, HalfBody) is { } socket)
                {
                    lock (sockets)
                        sockets.Add(socket);
                }
            });
            Thread.Sleep(TimeSpan.FromSeconds(5));
            Figures.Report("rss_mb_idle", before);
            Console.Error.WriteLine($"{sockets.Count} of {HalfSentBodies} half-sent bodies accepted");
            Figures.Report("rss_mb_with_half_bodies", ResidentMegabytes());
            Thread.Sleep(TimeSpan.FromSeconds(25));
            Figures.Report("half_bodies_open_after_30s", sockets.Count(socket => !StalledRequest.IsClosed(socket)));
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }
        Thread.Sleep(TimeSpan.FromSeconds(5));
        Figures.Report("rss_mb_after_half_bodies", ResidentMegabytes());
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    private double NamedLogin()
    {
        var caller = new Caller(() => _server.GameAddress);
        var times = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                var clock = Stopwatch.StartNew();
                caller.Account = caller.Send<UserRes>(
                    "account/userC/login",
                    new LoginReq { Account = "robin01", Pwd = Digest }
                );
                caller.LogIn();
                return clock.Elapsed.TotalMilliseconds;
            })
            .Order()
            .ToList();
        return times[times.Count / 2];
    }

    private void Register(string name) => new Caller(() => _server.GameAddress).Register(name);

    private void Guess(CancellationToken stop)
    {
        var guesser = new Caller(() => _server.GameAddress);
        var body = Google.Protobuf.MessageExtensions.ToByteArray(
            new LoginReq { Account = "victim01", Pwd = WrongDigest }
        );
        while (!stop.IsCancellationRequested)
            guesser.Post("account/userC/login", body);
    }

    private static List<double> Latencies(Caller caller, TimeSpan budget)
    {
        var (times, spent) = (new List<double>(), Stopwatch.StartNew());
        while (times.Count < 500 && spent.Elapsed < budget)
        {
            var clock = Stopwatch.StartNew();
            caller.Post("itemC/myItem", []);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    private static void Report(string name, List<double> times)
    {
        times.Sort();
        Figures.Report($"{name}_median", times[times.Count / 2]);
        Figures.Report($"{name}_p99", times[Math.Min(times.Count - 1, (int)(times.Count * 0.99))]);
        Console.Error.WriteLine($"{name}: {times.Count} samples");
    }

    private static double ResidentMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1048576.0;
    }
}
