/*
 * Shows the player's name, level and head picture, and keeps the PlayerVo last passed to InitData
 * for the settings panel to fetch.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>The corner of the main screen with the player's head, name and level.</summary>
public sealed class UserInfoView : View
{
    private RawImage _headIcon = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private PlayerVo data = null!;

    /// <summary>
    /// Null until InitData has run.
    /// </summary>
    public PlayerVo GetUserInfo() => data;

    [MemberNotNull(nameof(data))]
    public void InitData(PlayerVo vo)
    {
        data = vo;
        Find<Text>("NameBg/NameTxt").Value = vo.UserName;
        Find<Text>("LevelTxt").Value = $"Lv.{vo.Level}";
    }

    public void SetLevel(int level) => Find<Text>("LevelTxt").Value = $"{level}";

    /// <summary>
    /// Loads the picture again on each show, so a changed head appears; Awake must have found the
    /// icon before.
    /// </summary>
    public void OnShow() => _headIcon.Texture = ResourceManager.Load<Texture>(PhoneData.PlayerHeadPath);

    protected override void Awake() => _headIcon = Find<RawImage>("HeadIconMask/HeadIcon");
}
