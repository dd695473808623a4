namespace Encore.Game.Modules.MainScreen.RealName;

/// <summary>The wording of the hourly notice to players who have not verified their name.</summary>
public static class OnlineTimeNotice
{
    public const int FirstCutHour = 3;

    public static string For(int hours) => Warning(hours) + "（满18岁的玩家，进行实名验证后，可维持满收益）";

    private static string Warning(int hours) =>
        hours switch
        {
            < FirstCutHour => $"您累计在线时间已满{Rose(hours)}小时，{NextCut(FirstCutHour, "-50%")}",
            3 => $"您累计在线游戏时间已满{Rose(3)}小时，当前收益{Rose("-50%")},{NextCut(4, "-70%")}",
            4 => $"您累计在线游戏时间已满{Rose(4)}小时，当前收益{Rose("-70%")},{NextCut(5, "-100%")}",
            _ => $"您累计在线时间已满{Rose(5)}小时，当前收益{Rose("-100%")}，请您下线休息，做适当身体活动。",
        };

    private static string NextCut(int hour, string cut) => $"累计在线{Rose(hour)}小时后，收益将{Rose(cut)}。";

    private static string Rose(object figure) => $"<color='#DC88A7'>{figure}</color>";
}
