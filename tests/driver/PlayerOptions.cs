using Encore.Server;

namespace Encore.Tests.Driver;

/// <summary>How a journey begins.</summary>
public sealed record PlayerOptions
{
    /// <summary>A Tuesday, at noon in the game's zone.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.FromHours(8));

    /// <summary>Of the client's chance and the server's.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Changes the server's set-up: <c>server => server with { Veteran = true }</c>.</summary>
    public Func<ServerOptions, ServerOptions> Server { get; init; } = options => options;

    /// <summary>
    /// Leaves the tours that a device shows once (the visits and their blessings, the fan club, the photo game and the
    /// achievements) to be shown. Unless it is set, the device has seen them before the client first starts.
    /// </summary>
    public bool Tours { get; init; }

    /// <summary>Runs in the test once the server is up and before the client first starts, to lay out files or faults.</summary>
    public Action<Player>? Arrange { get; init; }

    /// <summary>Runs inside the client at every start, before its first frame.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The path of another build of the game to play.</summary>
    public string? GameAssembly { get; init; }

    /// <summary>Runs inside the client in place of the game's own start, for a scene made by the test.</summary>
    public Action? Scene { get; init; }
}
