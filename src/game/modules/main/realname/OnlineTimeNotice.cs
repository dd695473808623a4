/*
 * Builds the notice from a warning chosen by the hours online, followed by a fixed hint to verify.
 */
namespace Encore.Game.Modules.MainScreen.RealName;

/// <summary>The wording of the hourly notice to players who have not verified their name.</summary>
internal static class OnlineTimeNotice
{
    public const int FirstCutHour = 3;

    public static string For(int hours) => $"{Warning(hours)} {I18NManager.Get("GameMain_OnlineVerifyHint")}";

    /// <summary>
    /// Two hours name the time online and the cut at hour 3; three hours name the present cut and
    /// the next one. From five on the text stays at 5, so 8 hours also read as 5.
    /// </summary>
    private static string Warning(int hours) =>
        hours switch
        {
            < FirstCutHour => $"{Online(hours)} {NextCut(FirstCutHour, "-50%")}",
            3 => $"{Cut(3, "-50%")} {NextCut(4, "-70%")}",
            4 => $"{Cut(4, "-70%")} {NextCut(5, "-100%")}",
            _ => $"{Cut(5, "-100%")} {I18NManager.Get("GameMain_OnlineRest")}",
        };

    private static string Online(int hours) => I18NManager.Get("GameMain_OnlineHours", Rose(hours));

    private static string Cut(int hours, string cut) =>
        I18NManager.Get("GameMain_OnlineHoursCut", Rose(hours), Rose(cut));

    private static string NextCut(int hour, string cut) =>
        I18NManager.Get("GameMain_OnlineNextCut", Rose(hour), Rose(cut));

    private static string Rose(object figure) => $"<color='#DC88A7'>{figure}</color>";
}
