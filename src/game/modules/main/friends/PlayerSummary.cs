namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>The lines that every row of the friend screens has about its player.</summary>
internal static class PlayerSummary
{
    /// <summary><paramref name="head"/> is the card whose head the player shows, or 0 for the manager's face.</summary>
    public static void Show(SceneObject row, string name, string supporterName, int level, int cards, int head)
    {
        row.Find<RawImage>("FriendInfoView/HeadIconMask/HeadIcon").Texture = (
            head > 0 ? ResourceManager.Load<Texture>(CardUtil.GetHeadPath(head)) : null
        ) ?? ResourceManager.Load<Texture>(PhoneData.PlayerHeadPath);
        row.Find<Text>("FriendInfoView/SupporterNameTxt").Value = supporterName;
        row.Find<Text>("FriendInfoView/NameTxt").Value = name;
        row.Find<Text>("FriendInfoView/LevelTxt").Value = $"{level}";
        row.Find<Text>("CollectedCardTxt").Value = I18NManager.Get("Friend_CardCollecter2", cards);
    }

    public static string TimeAway(long lastLogin, string suffix = "")
    {
        var away = ClientTimer.Instance.GetCurrentTimeStamp() - lastLogin;
        return away < 0 ? I18NManager.Get("Friend_Recently") : DateUtil.GetTimeFormatMinute(away) + suffix;
    }
}
