/*
 * Fills one row that serves two tabs: the state picks the page with the apply button or the one
 * with the agree and ignore buttons. A click only raises an event with the player's id, and
 * whoever listens does the work. The handlers read friendId at the click, so a row can be reused
 * by calling SetData again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>A row for a player to apply to, or for one who has applied.</summary>
public sealed class FindAndApplyItem : Component
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int friendId;

    public void SetData(FriendBaseInfo info, int state)
    {
        friendId = info.UserId;
        // A state that is neither tab hides both pages.
        Find("RecommentPage").SetActive(state == MakeFriendsView.FindTab);
        Find("AgreePage").SetActive(state == MakeFriendsView.ApplyTab);
        PlayerSummary.Show(SceneObject, info.UserName, info.UserName, info.DepartmentLevel, info.CardNum);
        Find<Text>("RecommentPage/LastLandingTxt").Value = PlayerSummary.TimeAway(
            info.LastLoginTime,
            I18NManager.Get("Friend_LoginBefore")
        );
    }

    protected override void Awake()
    {
        Find<Button>("RecommentPage/ApplyBtn").Clicked += () =>
            EventDispatcher.TriggerEvent(EventConst.FriendDoApply, friendId);
        Find<Button>("AgreePage/Agree").Clicked += () => EventDispatcher.TriggerEvent(EventConst.FriendAgree, friendId);
        Find<Button>("AgreePage/ingore").Clicked += () =>
            EventDispatcher.TriggerEvent(EventConst.FriendIgnore, friendId);
    }
}
