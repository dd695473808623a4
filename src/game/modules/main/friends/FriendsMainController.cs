/*
 * Keeps the friend list in step with the server: it sends a request, writes the reply into the
 * FriendModel and then has the view redraw from that model. Actions on one friend arrive as events
 * with the friend's id, while the collect-all and send-all buttons arrive as messages through
 * OnMessage. Init has to take the model and the panel has to set the view before Start, because
 * the first reply uses both. The handlers share the model, so each updates it before drawing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Loads the friend list, exchanges energy and deletes friends.</summary>
public sealed class FriendsMainController : Controller
{
    /// <summary>The first energy gift of a day that no longer brings the sender gold.</summary>
    internal const int FirstUnpaidGift = 20;

    /// <summary>
    /// Set by the panel before the controller starts; the reply handlers use it without a null
    /// check.
    /// </summary>
    public FriendsMainView FriendsMainView = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private FriendModel _friendModel = null!;

    /// <summary>Takes the module's model when the controller joins the module.</summary>
    public override void Init() => _friendModel = GetData<FriendModel>();

    public override void Start()
    {
        // The first load gives the whole reply to the model's Init, while RefreshInfo passes on
        // only the friends in it.
        LoadFriends(_friendModel.Init, asksApplicationsFirst: true);
        Own<int>(EventConst.FriendGetPower, GetPowerReq);
        Own<int>(EventConst.FriendSendPower, SendPowerReq);
        Own<int>(EventConst.FriendDelete, DeleteFriendReq);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_FRIENDS_GRTPOWER)
            GetAllPowerReq();
        else if (message.Name == MessageConst.CMD_FRIENDS_GIVEAllPOWER)
            SendAllPowerReq();
    }

    public void RefreshInfo() => LoadFriends(res => _friendModel.RefreshFriendList(res.UserFriends));

    /// <summary>
    /// The store callback decides how the reply enters the model, so the first load and a reload
    /// share the rest of the path.
    /// </summary>
    private void LoadFriends(Action<UserFriendsRes> store, bool asksApplicationsFirst = false) =>
        Requests.SendBlocking<UserFriendsRes>(
            this,
            CMD.FRIEND_FRIENDS,
            null,
            res => GetMainInfo(res, store, asksApplicationsFirst),
            null
        );

    // The first load asks for the applications before it draws the list; a reload draws the list first.
    private void GetMainInfo(UserFriendsRes res, Action<UserFriendsRes> store, bool asksApplicationsFirst)
    {
        // Storing comes first because SetData draws from the model, not from the reply.
        store(res);
        if (asksApplicationsFirst)
            GetApplyRes();
        FriendsMainView.SetData(_friendModel);
        if (!asksApplicationsFirst)
            GetApplyRes();
    }

    // Unlike the other replies, this one takes the loading overlay away only when it is done.
    private void GetApplyRes()
    {
        LoadingOverlay.Instance.Show();
        Requests.Send<ApplysRes>(this, CMD.FRIEND_APPLY, null, GetApplyRes, null);
    }

    /// <summary>
    /// The red point is worked out from the application list, so the list has to be filled before
    /// SetRedPoint reads it.
    /// </summary>
    private void GetApplyRes(ApplysRes res)
    {
        _friendModel.InitApplyList(res);
        FriendsMainView.SetRedPoint(_friendModel);
        LoadingOverlay.Instance.Hide();
    }

    private void GetPowerReq(int friendId) =>
        Requests.SendBlocking<GetPowerRes>(
            this,
            CMD.FRIEND_GETPOWER,
            new GetPowerReq { FriendId = friendId },
            GetPowerResCallback,
            null
        );

    /// <summary>
    /// A single gift is handled as a list of one, or as an empty list when the reply has no friend
    /// record. The energy added is 1 in both cases, and the day's total comes from the reply.
    /// </summary>
    private void GetPowerResCallback(GetPowerRes res) =>
        OnCollected(res.UserFriend is { } giver ? [giver] : [], 1, () => res.DailyPower);

    private void GetAllPowerReq()
    {
        var givers = _friendModel.GetPowerSendFriend();
        // With nobody to collect from, the player gets a message and no request is sent.
        if (givers.Count == 0)
        {
            Toast("Friend_NoPowerToGet");
            return;
        }
        Log.Error($"{givers.Count}");
        Requests.SendBlocking<GetPowerAllRes>(
            this,
            CMD.FRIEND_GETALLPOWER,
            new GetPowerAllReq { FriendIds = { givers } },
            GetAllPowerResCallback,
            null
        );
    }

    /// <summary>
    /// Here the day's total is counted up from the model, one energy for each friend returned: with
    /// 5 collected before and 3 friends in the reply, the total becomes 8 and the player gains 3.
    /// </summary>
    private void GetAllPowerResCallback(GetPowerAllRes res) =>
        OnCollected(res.UserFriends, res.UserFriends.Count, () => _friendModel.DailyPower + res.UserFriends.Count);

    /// <summary>A reply without the giver's record still brings the energy; only the giver's row stays as it was.</summary>
    private void OnCollected(IList<UserFriendPB> givers, int energy, Func<int> collectedToday)
    {
        Toast("Friend_ReceiveSuccess");
        _friendModel.UpdateFriendInfo(givers);
        _friendModel.DailyPower = collectedToday();
        FriendsMainView.SetData(_friendModel);
        GlobalData.PlayerModel.AddPower(energy);
        // Has to follow UpdateFriendInfo, since it asks the updated model whether any gift is
        // still waiting.
        ClearRedPointIfCollected();
    }

    private void ClearRedPointIfCollected()
    {
        if (_friendModel.GetPowerSendFriend().Count == 0)
            GlobalData.DepartmentData.CanGetFriendsPower = false;
    }

    private void SendPowerReq(int friendId) =>
        Requests.SendBlocking<SendPowerRes>(
            this,
            CMD.FRIEND_SENDPOWER,
            new SendPowerReq { FriendId = friendId },
            SendPowerResCallback,
            null
        );

    /// <summary>
    /// The count comes from the reply: 19 is still below the limit and paid, 20 is not.
    /// </summary>
    private static bool IsPaid(SendPowerRes res) => res.SendPowerCount < FirstUnpaidGift;

    private void SendPowerResCallback(SendPowerRes res)
    {
        _friendModel.UpdateFriendInfo(res.UserFriend);
        // Without a money record the reply is only logged, with no message to the player. At 20
        // gifts or more the other message appears and the money in the reply is not applied. The
        // friend's row is updated and redrawn in each case.
        if (res.UserMoney == null)
            Log.Error("null?");
        else if (IsPaid(res))
        {
            Toast("Friend_SendPowerSuccess");
            GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        }
        else
            Toast("Friend_Hint5");
        FriendsMainView.SetData(_friendModel);
    }

    private void SendAllPowerReq()
    {
        var receivers = _friendModel.SendAllPowerFriend();
        if (receivers.Count == 0)
        {
            FlowText.ShowMessage(I18NManager.Get("Friend_NobodyToSend"));
            return;
        }
        Log.Error($"{receivers.Count}");
        Requests.SendBlocking<SendAllPowerRes>(
            this,
            CMD.FRIEND_SENDALLPOWER,
            new SendAllPowerReq { FriendIds = { receivers } },
            SendAllPowerCallback,
            null
        );
    }

    /// <summary>
    /// Money is applied whenever the reply carries it, with no look at the gift count, and one
    /// message covers the whole batch.
    /// </summary>
    private void SendAllPowerCallback(SendAllPowerRes res)
    {
        _friendModel.UpdateFriendInfo(res.UserFriends);
        if (res.UserMoney != null)
            GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
        FriendsMainView.SetData(_friendModel);
        FlowText.ShowMessage(I18NManager.Get("Friend_EnergySent"));
        ClearRedPointIfCollected();
    }

    private void DeleteFriendReq(int friendId)
    {
        var question = PopupManager.ShowConfirmWindow(
            I18NManager.Get("Friend_SureDeleteFriend"),
            okText: I18NManager.Get("Common_OK1"),
            cancelText: I18NManager.Get("Common_Cancel1")
        );
        // The request is sent only from the confirm callback, which holds on to the friend's id
        // until then.
        question.WhenConfirmed(() =>
            Requests.SendBlocking<DeleteRes>(
                this,
                CMD.FRIEND_DELFRIEND,
                new DeleteReq { FriendId = friendId },
                DeleteFriendResCallback,
                null
            )
        );
    }

    /// <summary>
    /// A reply without the friend's record removes nothing from the model, but the list is still
    /// redrawn.
    /// </summary>
    private void DeleteFriendResCallback(DeleteRes res)
    {
        if (res.UserFriend is { } gone)
            _friendModel.DeleteFriend(gone);
        FriendsMainView.SetData(_friendModel);
    }

    private static void Toast(string key) => FlowText.ShowMessage(I18NManager.Get(key));
}
