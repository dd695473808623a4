/*
 * Shows a friend with buttons for collecting energy, sending energy and removing the friend.
 * Clicks raise events with the id held at that moment, so a row can be reused through SetData. The
 * row does not watch its FriendInfo: after a change there, SetData must run again to redraw the
 * buttons.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>A row of the friend list.</summary>
public sealed class FriendItem : Component
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int userId;

    public void SetData(FriendInfo info)
    {
        userId = info.UserId;
        PlayerSummary.Show(SceneObject, info.UserName, info.SupporterName, info.Level, info.CollectedCardPercent);
        Find<Text>("LastLandingTxt").Value = PlayerSummary.TimeAway(info.LastLandingTime);
        Find("GetPowerBtn").SetActive(info.IsBeGivenPower == 1);
        ShowButton("GetPowerBtn", info.IsGetPower == 0, "Friend_GetPower", "Common_AlreadyGet");
        // Any value but 0 already shows as collected; one outside 0 and 1 is also logged, and the
        // row is still filled.
        if (info.IsGetPower is not (0 or 1))
            Log.Error("Serives Error");
        ShowButton("GivePowerBtn", info.IsGivePower == 0, "Friend_SendPower", "Friend_HasSend");
    }

    protected override void Awake()
    {
        Find<Button>("GetPowerBtn").Clicked += () => EventDispatcher.TriggerEvent(EventConst.FriendGetPower, userId);
        Find<Button>("GivePowerBtn").Clicked += () => EventDispatcher.TriggerEvent(EventConst.FriendSendPower, userId);
        Find<Button>("DelFriendrBtn").Clicked += () => EventDispatcher.TriggerEvent(EventConst.FriendDelete, userId);
    }

    /// <summary>
    /// Label, sprite and clickability change together: with IsGivePower at 1 the send button is
    /// disabled, reads Friend_HasSend and takes the UIAtlas_Friends_Power3 sprite.
    /// </summary>
    private void ShowButton(string path, bool isReady, string readyKey, string doneKey)
    {
        var button = Find<Button>(path);
        button.Interactable = isReady;
        button.GetLabel().Value = I18NManager.Get(isReady ? readyKey : doneKey);
        button.GetComponent<Image>().Sprite = AssetManager.Instance.GetSpriteAtlas(
            isReady ? "UIAtlas_Friends_Power1" : "UIAtlas_Friends_Power3"
        );
    }
}
