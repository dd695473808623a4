using System.Globalization;
using Encore.Server;

namespace Encore.Tests.Journeys.Framework;

/// <summary>
/// An answer that comes after the client has closed the screen that asked for it: what it brings lands in the
/// player's data, and it shows nothing: no screen, no window and no toast; or, where the screen's answer speaks whatever
/// became of the screen, just what it says.
/// </summary>
public static class LateAnswers
{
    /// <summary>
    /// Takes <paramref name="way"/> (taps; a step "~n" lets n seconds pass, and "@target" waits for the target; an
    /// empty way starts on the main screen), holds the answer to the tap on <paramref name="send"/>, closes every
    /// screen, and then lets the answer come.
    /// </summary>
    public static void Check(Player player, string way, string send)
    {
        var release = CloseAllWhileHeld(player, way, send);

        var windows = player.Read(OpenWindows);
        // A toast that has faded stays in place, only transparent: a new one shows as a text that comes, or changes.
        var toast = player.Read(ShownToast);
        player.AfterEachFrame = () =>
        {
            var shown = ShownToast();
            if (shown is not null && shown != toast)
                return $"A toast showed for a closed screen: {shown}";
            toast = shown;
            return OpenWindows() > windows ? "A window opened for a closed screen" : null;
        };
        release.SetResult();

        player.Settle().Wait(2).WaitFor("MailBtn");
        player.AfterEachFrame = null;
        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// As <see cref="Check"/>, for an answer that says what it did also once every screen has closed:
    /// <paramref name="shows"/> is the window it opens or the text of its toast.
    /// </summary>
    public static void CheckSaid(Player player, string way, string send, string shows)
    {
        CloseAllWhileHeld(player, way, send).SetResult();

        for (var waited = 0f; !player.Sees(shows) && !player.SeesText(shows); waited += 0.1f)
        {
            Assert.True(waited < 5, $"{shows} never showed");
            player.Wait(0.1f);
        }
        player.Settle();
        player.AssertHoldingsMatchServer();
    }

    /// <summary>Takes the way, taps <paramref name="send"/> and holds its answer, and closes every screen.</summary>
    private static TaskCompletionSource CloseAllWhileHeld(Player player, string way, string send)
    {
        foreach (var step in way.Split(" > ", StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.StartsWith('~'))
                player.Wait(float.Parse(step[1..], CultureInfo.InvariantCulture));
            else if (step.StartsWith('@'))
                player.WaitFor(step[1..]);
            else
                player.Tap(step);
        }
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        player.WaitFor(send).Server.Faults.Sometimes(1, 0, Fault.HoldUntil(release.Task));

        player.Tap(send).Wait(1);
        Assert.True(player.Server.Faults.Held > 0, $"{send} sent nothing");
        player.Server.Faults.Clear();
        player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());
        player.Do(PopupManager.CloseAllWindow).Wait(1);
        return release;
    }

    private static int OpenWindows() =>
        PopupManager.OpenWindows.Count(window => window.IsAlive() && window.SceneObject.ActiveInHierarchy);

    /// <summary>The text of the toast that shows, if one does.</summary>
    private static string? ShownToast() =>
        Scene
            .FindAll<FlowText>()
            .Where(toast => toast.SceneObject.GetComponentsInChildren<Graphic>().Any(graphic => graphic.Alpha > 0))
            .Select(toast => toast.Find<Text>("Text").Value)
            .FirstOrDefault();
}
