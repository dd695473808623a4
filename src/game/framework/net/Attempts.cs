using System.Collections;
using Encore.Engine.Net;

namespace Encore.Game.Framework.Net;

/// <summary>
/// The send, wait and send again of a request, which the game's messages and the scripts' raw requests share: each
/// says what a transfer that ended means, and waits its own time between two attempts.
/// </summary>
internal static class Attempts
{
    /// <summary>What becomes of a request after one of its transfers.</summary>
    public enum Next
    {
        /// <summary>It has its answer, or has failed for good.</summary>
        Done,

        /// <summary>It is sent again after the wait.</summary>
        Again,
    }

    /// <summary>
    /// Sends what <paramref name="compose"/> makes until <paramref name="judge"/> says it is done, or until
    /// <paramref name="compose"/> makes nothing, having found the answer without a transfer.
    /// </summary>
    /// <param name="interval">The seconds between a transfer and the next.</param>
    public static IEnumerator Run(Func<HttpRequest?> compose, Func<HttpRequest, Next> judge, float interval)
    {
        while (compose() is { } request)
        {
            yield return request.Send();
            if (judge(request) == Next.Done)
                yield break;
            yield return Wait.Seconds(interval);
        }
    }
}
