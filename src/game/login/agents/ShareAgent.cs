/*
 * Lets the player choose where to share, takes the screenshot, sends it through the native layer
 * and asks the server for the reward. ShareCloth and ShareDrawCard both go through Offer, whose
 * picker leads to ScreenShotCallback. The native layer's later success or failure events affect
 * just the message and the log, not the reward.
 */
namespace Encore.Game.Login.Agents;

/// <summary>Shares a picture of an outfit or a draw through the native layer, and claims the one-time reward.</summary>
public sealed class ShareAgent
{
    /// <summary>
    /// Serves twice: its keys, in this order, are the icons offered, and its values are the native
    /// ways they map to.
    /// </summary>
    private static readonly OrderedDictionary<IconType, VeskShareWayType> Ways = new()
    {
        [IconType.WeChatFriend] = VeskShareWayType.WeChatFriend,
        [IconType.WeChatFriendCircle] = VeskShareWayType.WeChatFriendCircle,
        [IconType.QQFriend] = VeskShareWayType.QQFriend,
        [IconType.SinaWeibo] = VeskShareWayType.SinaWeibo,
    };

    public ShareAgent()
    {
        VeskSDKBaseCallBack.Instance.VESKSDKShareSuccessEvent += OnShareSuccess;
        VeskSDKBaseCallBack.Instance.VESKSDKShareFailEvent += OnShareFail;
    }

    public void ShareCloth(int backId, int clothId) =>
        Offer(ShareTypePB.ShareClothes, ScreenShotType.Clothes, backId, clothId);

    public void ShareDrawCard(DrawCardResultVo drawCardResultVo) =>
        Offer(ShareTypePB.ShareDraw, ScreenShotType.DrawCard, drawCardResultVo);

    public void Share(
        VeskShareWayType way,
        VeskShareType type,
        string imageUrl,
        string content,
        string title,
        string link
    ) => VeskSDKBaseFunction.Share(way, type, imageUrl, content, title, link);

    /// <summary>The reward is claimed at once, whatever becomes of the share.</summary>
    public void ScreenShotCallback(IconType m, string imageUrl, ShareTypePB pb)
    {
        // An icon outside the table ends here, so it neither shares nor claims.
        if (!Ways.TryGetValue(m, out var way))
            return;
        Share(way, VeskShareType.Image, imageUrl, "", "", "");
        SendShareRewards(pb);
    }

    public static void SendShareRewards(ShareTypePB shareTypePB)
    {
        // Relies on the player's local record to avoid asking again for a reward already received.
        if (GlobalData.PlayerModel.PlayerVo.IsGetShareAward(shareTypePB))
            return;
        // The server's id is one above the enum value: a kind with value 0 is requested as 1.
        var request = new ShareRewardsReq { Id = (int)shareTypePB + 1 };
        Log.Error($"SendShareRewards{request.Id}");
        Requests.Send<ShareRewardsRes>(CMD.USERC_SHAREREWARD, request, OnShareRewardsHandle);
    }

    public static void OnShareRewardsHandle(ShareRewardsRes res)
    {
        Log.Error("OnShareRewardsHandle");
        // Both the player's record and the award come from the server's reply; nothing is granted
        // when the request is sent.
        GlobalData.PlayerModel.UpdataUserExtra(res.UserExtraInfo);
        RewardUtil.AddReward(res.Award);
        PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path).SetData(res.Award);
    }

    public void OnShareSuccess(string? data)
    {
        Log.Error($"分享成功--------------->{data}");
        FlowText.ShowMessage(I18NManager.Get("Common_ShareSuccess"), 0.5f);
    }

    public void OnShareFail() => Log.Error("分享失败");

    private void Offer(ShareTypePB kind, ScreenShotType picture, params object[] subject)
    {
        var picker = PopupManager.ShowWindow<IconSelectWindow>(Constants.IconSelectWindowPath);
        picker.SetData(I18NManager.Get("Common_ShareTo"), Ways.Keys);
        // The screenshot waits until an icon is picked. The kind and the icon are captured here
        // and joined with the picture's path once it exists; subject is passed on in the order
        // given, such as backId and then clothId.
        picker.clickCallback = target =>
            ScreenShotUtil.ScreenShot(picture, path => ScreenShotCallback(target, path, kind), subject);
    }
}
