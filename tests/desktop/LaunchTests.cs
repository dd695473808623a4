/*
 * Starts the game as a process of its own and judges it from outside: by the pixels on a virtual
 * display, the files in its data folder, its error output and its exit code. Launch starts it;
 * ShowAndEnd also waits for a picture and ends it in good order. Waits for the screen or the
 * server have a time limit and stop early if the game exits.
 */
using System.Diagnostics;
using Encore.Server;
using Encore.Tests.Driver.RealWindow;
using SkiaSharp;

namespace Encore.Tests.Desktop;

public sealed class LaunchTests
{
    [Fact]
    public void The_game_opens_without_a_sound_device_and_ends_cleanly_leaving_its_window_for_the_next_start()
    {
        using var display = new VirtualDisplay(540, 960);
        using var data = new TempFolder();

        ShowAndEnd(display, data.Path);

        // The database shows that the game ran its own server inside the data folder.
        Assert.True(File.Exists(data.File("Server/server.db")));
        // Read after the game has ended, so this is what the next start will find.
        var preferences = File.ReadAllText(data.File("preferences.json"));
        Assert.Contains("\"WindowWidth\":\"540\"", preferences);
        Assert.Contains("\"WindowFullscreen\":\"0\"", preferences);
    }

    // The note is written as the first picture shows; a game that ends on a crash or a kill may leave it cut short.
    [Fact]
    public void A_start_notes_the_code_it_compiled_for_the_next_and_a_next_start_passes_over_a_note_cut_short()
    {
        using var display = new VirtualDisplay(540, 960);
        using var data = new TempFolder();
        var note = data.File("start.jitprofile");
        var written = new List<int>();
        // Both starts share one data folder: the first leaves a whole note, which is halved, and
        // the second has to cope with the half.
        for (var start = 0; start < 2; start++)
        {
            ShowAndEnd(display, data.Path);
            var whole = File.ReadAllBytes(note);
            written.Add(whole.Length);
            // A second start that kept the half would fail the check below: of 40,000 bytes 20,000
            // would remain, less than the 30,000 required.
            File.WriteAllBytes(note, whole[..(whole.Length / 2)]);
        }

        // Each start notes some hundreds of methods; the second wrote its own note over the half.
        Assert.True(written[0] > 10_000 && written[1] > written[0] * 3 / 4, string.Join(", ", written));
    }

    // The build starts the game once to note its start, which the first start in every new data folder takes.
    [Fact]
    public void The_build_ships_a_note_of_the_start_made_after_the_code_that_it_is_for()
    {
        // The first argument of the start command is the program's file, and the note lies beside
        // it.
        var program = new FileInfo(GameProcess.StartInfo(null).ArgumentList[0]);
        var note = new FileInfo(Path.Combine(program.DirectoryName!, "start.jitprofile"));

        Assert.True(note is { Exists: true, Length: > 10_000 }, note.FullName);
        // A note older than any of these assemblies would describe code that has since been built
        // anew.
        Assert.All(program.Directory!.GetFiles("Encore.*.dll"), code =>
            Assert.True(code.LastWriteTimeUtc <= note.LastWriteTimeUtc, code.Name)
        );
    }

    [Fact]
    public void A_configuration_file_needs_only_the_addresses_and_keeps_the_own_server_from_starting()
    {
        using var display = new VirtualDisplay(540, 960);
        using var root = new TempFolder();
        // Kept in "elsewhere", outside the game's data folder, so that a Server folder found there
        // could only be the game's own.
        using var server = LocalServer.Start(new ServerOptions(root.File("elsewhere")));
        File.WriteAllLines(
            root.File("servers"),
            [$"versionServer={server.VersionAddress}", $"accountServer={server.AccountAddress}"]
        );
        using var game = Launch(display.Name, "--data", root.File("data"), "--config", root.File("servers"));

        string[] firstCalls = ["gameServerC/gameServer", "account/sysC/getSysConfig"];
        // Both calls must have reached the test's server; two minutes is the most it waits.
        SpinWait.SpinUntil(() => game.HasExited || firstCalls.All(server.Requests.Paths.Contains), 120_000);
        game.Terminate();

        // ReadToEnd returns once the game has closed its error stream, so the game has to be told
        // to end first.
        Assert.Empty(GameProcess.OwnComplaints(game.StandardError.ReadToEnd()));
        // Except leaves the calls that never came, so a failure names them.
        Assert.Empty(firstCalls.Except(server.Requests.Paths));
        Assert.False(Directory.Exists(root.File("data/Server")));
    }

    /// <summary>
    /// "file" is a plain file, so no folder can be made below it. Both cases lack a display, and
    /// the single complaint in the second shows that the data folder is tried first.
    /// </summary>
    [Theory]
    [InlineData("data", "needs a display")]
    [InlineData("file/data", "cannot write to its data folder")]
    public void What_stops_the_start_is_told_in_one_line(string folder, string complaint)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can the display be taken away.");
        using var root = new TempFolder();
        File.WriteAllText(root.File("file"), "");
        using var game = Launch(null, "--data", root.File(folder));

        // The game ends by itself here. Its errors are read before the wait, because a full pipe
        // would block the game and the wait would never finish.
        var lines = GameProcess.OwnComplaints(game.StandardError.ReadToEnd());
        game.WaitForExit();

        Assert.Contains(complaint, Assert.Single(lines));
        Assert.NotEqual(0, game.ExitCode);
    }

    // Over ssh and in containers there is no login session, and with it no sound server to reach.
    [Fact]
    public void Without_a_login_session_the_sound_libraries_keep_quiet()
    {
        using var display = new VirtualDisplay(540, 960);
        using var data = new TempFolder();
        var start = GameProcess.StartInfo(display.Name, "--data", data.Path, "--size", "540x960");
        // Without this variable SDL chooses a sound driver itself, and without the next one the
        // sound libraries find no session to connect to.
        start.Environment.Remove("SDL_AUDIO_DRIVER");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        using var game = Process.Start(start)!;

        SpinWait.SpinUntil(() => game.HasExited || display.ColorAt(270, 480) != SKColors.Black, 60_000);
        game.Terminate();

        // The whole error stream is compared, not just the game's own complaints, since messages
        // from the libraries are the point.
        Assert.Equal("", game.StandardError.ReadToEnd());
    }

    /// <summary>Opens the game until it shows a picture, and has it end in good order, without a complaint.</summary>
    private static void ShowAndEnd(VirtualDisplay display, string data)
    {
        using var game = Launch(display.Name, "--data", data, "--size", "540x960");

        // The middle of the screen stays black until the game draws. SpinUntil gives false when
        // the minute runs out.
        var showed = SpinWait.SpinUntil(() => game.HasExited || display.ColorAt(270, 480) != SKColors.Black, 60_000);
        game.Terminate();

        Assert.Empty(GameProcess.OwnComplaints(game.StandardError.ReadToEnd()));
        Assert.Equal((true, 0), (showed, game.ExitCode));
    }

    private static Process Launch(string? display, params string[] options) =>
        Process.Start(GameProcess.StartInfo(display, options))!;
}
