using System.Collections;

namespace Encore.Game.Common.Windows;

/// <summary>
/// Windows that arrive of themselves, such as a level-up or an offer, while the player reads another: each waits until
/// the window on top when it came has gone, and those that wait follow one another in the order they came. Two such
/// windows opened at once would hide the first under the second, and a tap meant for one would close the other. The
/// screens below the top one, such as the introduction of a level that was swept, do not hold them up.
/// </summary>
public static class WindowTurns
{
    private static readonly Queue<Action> Waiting = new();
    private static Window? _inTheWay;

    // Forgetting ends the turns under way, so that those asked for after it take theirs alone.
    private static int _round;

    /// <summary>Calls <paramref name="open"/> now, when no window is on top, or else once its turn has come.</summary>
    public static void Open(Action open)
    {
        if (Waiting.Count == 0 && Top() is null)
        {
            open();
            return;
        }
        Waiting.Enqueue(open);
        if (Waiting.Count > 1)
            return;
        _inTheWay = Top();
        MonoObject.Instance.Coroutine(OpenInTurn(_round));
    }

    /// <summary>Drops the windows still waiting, as when the player's session ends.</summary>
    public static void Forget()
    {
        Waiting.Clear();
        _inTheWay = null;
        _round++;
    }

    private static IEnumerator OpenInTurn(int round)
    {
        while (Waiting.Count > 0)
        {
            yield return null;
            if (round != _round)
                yield break;
            if (_inTheWay is { IsClosing: false } window && window.IsAlive())
                continue;
            var before = Top();
            Waiting.Dequeue()();
            // What opened nothing leaves the next one nothing to wait for.
            _inTheWay = Top() is { } opened && opened != before ? opened : null;
        }
    }

    // A window without a mask, such as a notice, leaves the screen below in use and so in nobody's way.
    private static Window? Top() =>
        PopupManager.OpenWindows.LastOrDefault(window =>
            window.IsAlive() && !window.IsClosing && window.MaskAlpha >= 0
        );
}
