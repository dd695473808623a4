using System.Text;
using Encore.Dev.Pack;

namespace Encore.Tests.Journeys.Update;

/// <summary>Sets up journeys whose server has downloads to offer.</summary>
public static class Shelf
{
    public const int AppVersion = 1_000_000;
    public const string UpdateButton = "Announcement/OkBtn";
    public const string Title = "OnClickGotoGame";

    /// <summary>Starts a client on the update screen, before a hot fix with whatever <paramref name="stock"/> adds.</summary>
    public static Player Start(Action<Publisher> stock, Action<Player>? arrange = null) =>
        Player.Start(
            Player.WithRole() with
            {
                Arrange = player =>
                {
                    player.Publish(stock);
                    arrange?.Invoke(player);
                },
            }
        );

    /// <summary>A client on the title screen that has taken that hot fix, and with it the indexes of the packs.</summary>
    public static Player Updated(Action<Publisher> stock) => Start(stock).TakeHotFix();

    /// <returns>The path of the hot fix's index on the server.</returns>
    public static string Publish(this Player player, Action<Publisher> stock)
    {
        var publisher = new Publisher(player.Server.Options, AppVersion);
        stock(publisher);
        return publisher.PublishHotFix();
    }

    public static Player TakeHotFix(this Player player) => player.Tap(UpdateButton).WaitFor(Title);

    /// <summary>The path of a file in the client's hot-fix folder.</summary>
    public static string Installed(this Player player, string path) => Path.Combine(player.DataFolder, "Hotfix", path);

    /// <summary>The file names of the downloads that the server was asked for.</summary>
    public static string[] Fetched(this Player player) =>
        [
            .. player
                .Server.Requests.Paths.Where(path => path.StartsWith("downloads/", StringComparison.Ordinal))
                .Select(path => Path.GetFileName(path)),
        ];

    /// <summary>Small files, each of which holds its own name.</summary>
    public static Dictionary<string, byte[]> Files(params string[] paths) =>
        paths.ToDictionary(path => path, Encoding.UTF8.GetBytes);

    /// <summary>One file that no compression makes smaller.</summary>
    public static Dictionary<string, byte[]> Noise(string path, int mebibytes)
    {
        var bytes = new byte[mebibytes << 20];
        new Random(1).NextBytes(bytes);
        return new() { [path] = bytes };
    }
}
