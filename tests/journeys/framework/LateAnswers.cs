using System.Globalization;
using Encore.Server;

namespace Encore.Tests.Journeys.Framework;

/// <summary>
/// An answer that comes after the client has closed the screen that asked for it: what it brings lands in the
/// player's data, and it shows nothing: no screen, no window and no toast.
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
