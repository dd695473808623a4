namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>The lines that every row of the friend screens has about its player.</summary>
internal static class PlayerSummary
{
    /// <summary>The head is the template's own: the server's head id is kept but not shown.</summary>
    public static void Show(SceneObject row, string name, string supporterName, int level, int cards)
    {
        row.Find<Text>("FriendInfoView/SupporterNameTxt").Value = supporterName;
        row.Find<Text>("FriendInfoView/NameTxt").Value = name;
        row.Find<Text>("FriendInfoView/LevelTxt").Value = $"{level}";
        row.Find<Text>("CollectedCardTxt").Value = I18NManager.Get("Friend_CardCollecter2", cards);
    }

    public static string TimeAway(long lastLogin, string suffix = "")
    {
        var away = ClientTimer.Instance.GetCurrentTimeStamp() - lastLogin;
        // The unit texts end in the space that parts a longer time; the suffix brings its own.
        return away < 0 ? I18NManager.Get("Friend_Recently") : DateUtil.GetTimeFormatMinute(away).TrimEnd() + suffix;
    }
}
