using System.Collections.Concurrent;
using System.Net;
using Encore.Server.Account;
using Encore.Server.Hosting;
using Encore.Server.Login;
using Encore.Server.Service;
using Encore.Server.Shop;
using Encore.Server.Storage;
using Encore.Server.Update;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Logging.Abstractions;

namespace Encore.Server;

/// <summary>The stand-in for the version service, game server, account service and download host, on one loopback port.</summary>
public sealed class LocalServer : IDisposable
{
    internal const string AccountRoot = "account";
    internal const string DownloadRoot = "downloads";
    internal const string ServiceRoot = "service";
    internal const int MaxRequestBytes = 1 << 20;

    /// <summary>The account service's and the customer service's requests hold only a few short texts.</summary>
    internal const int MaxServiceRequestBytes = 64 << 10;

    /// <summary>A body that Kestrel may keep in its buffer until it is whole, without taking room from the budget.</summary>
    internal const int SmallBodyBytes = 64 << 10;

    internal const int MinBodyBytesPerSecond = 16 << 10;

    /// <summary>What the kernel holds of a connection's answer that its reader has not taken yet, besides Kestrel's own.</summary>
    internal const int SendBufferBytes = 64 << 10;

    private readonly ConcurrentDictionary<Type, object> _inMemory = new();
    private readonly Store _store;
    private readonly Random _random;
    private readonly KestrelServer _web;
    private readonly Timer _sweeper;

    private LocalServer(ServerOptions options)
    {
        Options = options;
        DownloadFolder = options.Downloads;
        Directory.CreateDirectory(options.DataFolder);
        Directory.CreateDirectory(DownloadFolder);
        _store = new Store(Path.Combine(options.DataFolder, "server.db"));
        _random = options.Seed is { } seed ? new Random(seed) : new Random();
        Bodies = new Bodies(options.Limits);
        _web = BuildServer();
        _sweeper = new Timer(_ => Sweep(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public ServerOptions Options { get; }
    public ServerClock Clock => Options.Clock;
    public FaultPlan Faults { get; } = new();
    public RequestLog Requests { get; } = new();
    public Bulletin Bulletin { get; } = new();
    public string DownloadFolder { get; }
    public int Port { get; private set; }
    internal Bodies Bodies { get; }

    /// <summary>The base address of the game server; it ends in "/".</summary>
    public string GameAddress => $"http://{IPAddress.Loopback}:{Port}/";

    /// <summary>The base address of the version service; it ends in "/".</summary>
    public string VersionAddress => GameAddress;

    /// <summary>The base address of the account service, whose paths bring their own "/".</summary>
    public string AccountAddress => GameAddress + AccountRoot;

    /// <summary>The base address of the customer service, whose paths bring their own "/".</summary>
    public string ServiceAddress => GameAddress + ServiceRoot;

    /// <summary>Where <see cref="DownloadFolder"/> is served, without a closing "/".</summary>
    public string DownloadAddress => GameAddress + DownloadRoot;

    /// <summary>Opens the data folder and returns once the port accepts requests.</summary>
    public static LocalServer Start(ServerOptions options)
    {
        var server = new LocalServer(options);
        try
        {
            FirstDownloads.Offer(options);
            server.Transact(Seeds.PlantWorld);
            server.Transact(Session.EndIdle);
            server.Transact(KeptAnswers.Sweep);
            server.Transact(Order.Sweep);
            server.Transact(Guests.Sweep);
            ServiceFiles.RemoveUnfinished(server);
            server._sweeper.Change(options.SweepEvery, options.SweepEvery);
            var application = new Application(server.BuildPipeline());
            Task.Run(() => server._web.StartAsync(application, CancellationToken.None)).GetAwaiter().GetResult();
            server.Port = new Uri(
                server._web.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single()
            ).Port;
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>The one object of its class that lives as long as the server does, and is not stored.</summary>
    public T InMemory<T>()
        where T : class, new() => (T)_inMemory.GetOrAdd(typeof(T), _ => new T());

    /// <summary>
    /// Runs work as one transaction: all of its changes are on disk when this returns, none if it throws. The transaction
    /// begins when the work first asks for the call's data, and what it does before then holds no one else up.
    /// </summary>
    public T Transact<T>(Func<Call, T> work) => _store.Transact(begin => work(new Call(this, begin, _random)));

    public void Transact(Action<Call> work) =>
        Transact(call =>
        {
            work(call);
            return true;
        });

    public void Dispose()
    {
        // A sweep under way ends before the store closes.
        _sweeper.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Task.Run(StopAsync).GetAwaiter().GetResult();
        _store.Dispose();
    }

    /// <summary>
    /// Forgets what no request can reach any more: answers past their hour, orders settled a while ago, guests that did
    /// not come back.
    /// </summary>
    private void Sweep()
    {
        try
        {
            Transact(KeptAnswers.Sweep);
            Transact(Order.Sweep);
            Transact(Guests.Sweep);
        }
        catch (Exception exception)
        {
            Options.OnError(exception);
        }
    }

    private async Task StopAsync()
    {
        // Whatever was answered is already stored, so requests still under way are simply cut.
        await _web.StopAsync(new CancellationToken(canceled: true));
        _web.Dispose();
    }

    // Kestrel alone, without a host around it: a host's services, configuration, logging and routing would stay in
    // memory for nothing while the game shows its title.
    private KestrelServer BuildServer()
    {
        var limits = Options.Limits;
        var kestrel = new KestrelServerOptions { ApplicationServices = NoServices.Instance };
        kestrel.Listen(IPAddress.Loopback, Options.Port);
        // Far more than the players of one machine, so that connections that sit idle, send slowly or read slowly keep
        // no one out while each is closed in a few seconds; past them a newcomer is closed at once.
        kestrel.Limits.MaxConcurrentConnections = limits.Connections;
        kestrel.Limits.MaxConcurrentUpgradedConnections = 0;
        kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        // Each connection keeps little unread: a larger body takes its room from the budget that Bodies keeps. With the
        // cap on connections these bound the memory that requests take.
        kestrel.Limits.MaxRequestBufferSize = 2 * SmallBodyBytes;
        // A connection that sends nothing, or nothing more after its answer, is closed soon, and so is one whose head or
        // body trickles in, or which reads its answer too slowly.
        kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(10);
        kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
        kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(MinBodyBytesPerSecond, TimeSpan.FromSeconds(2));
        kestrel.Limits.MinResponseDataRate = limits.LeastReadRate;
        return new KestrelServer(
            Microsoft.Extensions.Options.Options.Create(kestrel),
            new SocketTransportFactory(
                Microsoft.Extensions.Options.Options.Create(
                    new SocketTransportOptions { CreateBoundListenSocket = ListenSocket }
                ),
                NullLoggerFactory.Instance
            ),
            NullLoggerFactory.Instance
        );
    }

    /// <summary>
    /// Each connection takes the send buffer of the socket that listens: one of a fixed size, as the kernel's own grows
    /// to megabytes and would take a whole picture that its reader never reads, out of sight of the least read rate.
    /// </summary>
    private static System.Net.Sockets.Socket ListenSocket(EndPoint endpoint)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
        socket.SendBufferSize = SendBufferBytes;
        return socket;
    }

    private RequestDelegate BuildPipeline()
    {
        var web = new ApplicationBuilder(NoServices.Instance);
        web.Use(Requests.Record);
        web.Use(Faults.Inject);
        var downloads = new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(DownloadFolder),
            RequestPath = "/" + DownloadRoot,
            ServeUnknownFileTypes = true,
        };
        web.Use(next =>
            new StaticFileMiddleware(
                next,
                new NoWebRoot(),
                Microsoft.Extensions.Options.Options.Create(downloads),
                NullLoggerFactory.Instance
            ).Invoke
        );
        web.MapWhen(ServiceFiles.Serves, files => files.Run(new ServiceFiles(this).Answer));
        web.Run(new Dispatcher(this).Answer);
        return web.Build();
    }

    /// <summary>Each request in a context of its own, run through the pipeline.</summary>
    private sealed class Application(RequestDelegate pipeline) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => pipeline(context);

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }

    /// <summary>The server asks its parts for no services.</summary>
    private sealed class NoServices : IServiceProvider
    {
        public static readonly NoServices Instance = new();

        public object? GetService(Type serviceType) => null;
    }

    /// <summary>Files are served only from the downloads folder, which the static files' options name.</summary>
    private sealed class NoWebRoot : IWebHostEnvironment
    {
        public string WebRootPath { get; set; } = "";
        public IFileProvider WebRootFileProvider { get; set; } = new NullFileProvider();
        public string ApplicationName { get; set; } = "Encore.Server";
        public IFileProvider ContentRootFileProvider { get; set; } = new NullFileProvider();
        public string ContentRootPath { get; set; } = "";
        public string EnvironmentName { get; set; } = "Production";
    }
}
