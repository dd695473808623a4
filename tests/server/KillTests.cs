/*
 * Runs the server as a separate process on a temporary data folder, kills it amid a stream of
 * writes and starts it again on the same folder, three rounds in all. The caller and the answered
 * count outlive the rounds, so a new start is checked against what the last one answered.
 * StartAlone launches the process and Reach sends one write.
 */
using System.Diagnostics;

namespace Encore.Tests.Server;

public sealed class KillTests
{
    private const string Guide = "userC/guide";

    [Fact]
    public async Task A_kill_during_writes_loses_nothing_that_was_answered()
    {
        using var folder = new TempFolder();
        var address = "";
        var player = new Caller(() => address);
        var answered = 0;

        foreach (var round in Enumerable.Range(0, 3))
        {
            using var server = StartAlone(folder.Path);
            try
            {
                address = server.StandardOutput.ReadLine()!.Split('=')[^1];
                if (round == 0)
                    player.AsGuest().Play();
                // Sending step 1 reads back the furthest step, as a lower one does not replace it.
                // With 25 answered, 25 or 26 may be stored: the kill can fall between storing and
                // answering.
                Assert.InRange(Reach(player, 1), answered, answered + 1);

                var killAfter = answered + 20;
                var writes = Task.Run(() =>
                {
                    while (true)
                        Volatile.Write(ref answered, Reach(player, answered + 1));
                });
                // The second condition ends the wait if the writer fails early, when the count
                // would stop rising.
                SpinWait.SpinUntil(() => Volatile.Read(ref answered) >= killAfter || writes.IsCompleted);
                server.Kill();
                await Assert.ThrowsAsync<HttpRequestException>(() => writes);
            }
            finally
            {
                server.Kill();
                await server.WaitForExitAsync();
            }
        }
    }

    private static int Reach(Caller player, int step) =>
        player
            .Send<GuideRes>(Guide, new GuideReq { GuideType = GuideTypePB.MainGuideRecord, GuideId = step })
            .UserGuide.GuideId;

    private static Process StartAlone(string dataFolder)
    {
        var tools = AppContext.BaseDirectory.Replace("Encore.Tests", "Encore.Dev");
        return Process.Start(
            new ProcessStartInfo("dotnet", [tools + "Encore.Dev.dll", "server", "--data", dataFolder])
            {
                RedirectStandardOutput = true,
            }
        )!;
    }
}
