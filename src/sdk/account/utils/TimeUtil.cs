/*
 * Turns a login time in milliseconds into a text by splitting the elapsed seconds into units, from
 * the largest to the smallest.
 */
namespace Encore.Sdk.Account.Utils;

/// <summary>Tells how long ago a remembered account last logged in.</summary>
public static class TimeUtil
{
    private const int Day = 86_400;

    private static readonly (string Name, int Seconds)[] Units =
    [
        ("Year", 365 * Day),
        ("Month", 30 * Day),
        ("Day", Day),
        ("Hour", 3600),
        ("Minute", 60),
        ("Second", 1),
    ];

    public static string getDuration(long lastTime)
    {
        if (lastTime <= 0)
            return "";
        // For 90,000 elapsed seconds the loop takes one day, then one hour from the 3,600 left;
        // units that come to zero are left out.
        var (left, text) = ((GameTime.UtcNow.ToUnixTimeMilliseconds() - lastTime) / 1000, "");
        foreach (var (name, seconds) in Units)
        {
            if (left >= seconds)
                text += left / seconds + VeskUtil.TextOf($"Common/TimeUtil/{name}");
            left %= seconds;
        }
        // The text is still empty when less than a second has passed or the time lies ahead.
        return text + VeskUtil.TextOf(text.Length == 0 ? "Common/TimeUtil/JustLogged" : "Common/TimeUtil/LoginBefore");
    }
}
