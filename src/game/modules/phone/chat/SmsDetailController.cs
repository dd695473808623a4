/*
 * Sorts one character's messages into what the view opens on: the current conversation, the unread
 * ones waiting to be started by the player or by the character, and the last one read. It also
 * receives the view's messages, sending steps and listened voices to the server and passing guide
 * commands back to the view. Answers go into GlobalData.PhoneData and do not redraw the view from
 * here. SetData has to run before steps are reported, because the list it keeps tells which scenes
 * are local.
 */
namespace Encore.Game.Modules.Phone.Chat;

/// <summary>Chooses what a conversation opens on, and reports every step of it.</summary>
public sealed class SmsDetailController : Controller
{
    public SmsDetailView View = null!;
    public bool IsHide { get; private set; }
    private List<MySmsOrCallVo> _data = [];

    /// <summary>The conversation under way, else the first that the character starts.</summary>
    public static MySmsOrCallVo? FindCurShowData(List<MySmsOrCallVo> list) =>
        list.Find(entry => !entry.IsReaded && entry.selectIds.Count > 0)
        ?? list.Find(entry => !entry.IsReaded && !entry.IsPlayerTrigger);

    /// <summary>At most two scenes come up: the last one read, then the current one.</summary>
    public void SetData(List<MySmsOrCallVo> list)
    {
        _data = list;
        // Last by place in the list, not by finish time.
        var lastData = list.FindLast(entry => entry.IsReaded);
        var byPlayer = list.FindAll(entry => !entry.IsReaded && entry.IsPlayerTrigger);
        var byOthers = list.FindAll(entry => !entry.IsReaded && !entry.IsPlayerTrigger);
        var current = FindCurShowData(list);
        // The two lists split the unread entries by IsPlayerTrigger, so the current one is in
        // exactly one of them. Left there, the conversation on screen would also count as waiting.
        if (current is not null && !byOthers.Remove(current))
            byPlayer.Remove(current);
        // Reached when nothing is unread: an unread scene of the character's would have become
        // current. The scene finished last is then shown as current, and lastData is cleared so
        // that it does not come up twice. The sort reorders the caller's list.
        if (current is null && byPlayer.Count == 0 && list.Count > 0)
        {
            list.Sort((a, b) => a.FinishTime.CompareTo(b.FinishTime));
            (current, lastData) = (list[^1], null);
        }
        // The sender's name is read from the first entry, so the list must not be empty.
        View.SetData(current, byPlayer, byOthers, lastData, list[0].Sender);
    }

    public void Show()
    {
        View.Show(0);
        IsHide = false;
    }

    public void Hide()
    {
        View.Hide();
        IsHide = true;
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_PHONE_SMS_CHOOSE:
                SendReadMsg((int)message.Params![0]!, (List<int>)message.Params![1]!, (bool)message.Params![2]!);
                break;
            case MessageConst.CMD_PHONE_SMS_LISTEN:
                SendListenMsg((int)message.Params![0]!, (int)message.Params![1]!);
                break;
            case MessageConst.CMD_PHONE_GUIDE_OPEN_INPUTBAR:
                View.GuideSelect();
                break;
            case MessageConst.CMD_PHONE_GUIDE_OPEN_SELECTITEM:
                View.GuideSceneSelect(PhoneData.GuideSceneId);
                break;
        }
    }

    /// <summary>Sends the whole path each time, so a report that failed is mended by the next.</summary>
    public void SendReadMsg(int sceneId, List<int> selects, bool isFinish)
    {
        // A local scene is recorded on the device and no request is sent. A scene id that is not
        // in the list goes to the server.
        if (_data.Find(entry => entry.SceneId == sceneId) is { IsLocal: true })
        {
            GlobalData.PhoneData.ReCordSelect(sceneId, selects, isFinish);
            return;
        }
        PhoneRequests.Read(sceneId, selects, isFinish, OnReadSmsHandler);
    }

    public void SendListenMsg(int sceneId, int talkId) =>
        Requests.Send<ListenMsgOrCallRes>(
            Owners.NoScreen,
            CMD.PHONEC_LISTEN_MSGORCALL,
            new ListenMsgOrCallReq { SceneId = sceneId, TalkId = talkId },
            OnListenSmsHandler,
            null
        );

    public void OnReadSmsHandler(ReadMsgOrCallRes res) => GlobalData.PhoneData.UpdateSmsData(res.MsgOrCall);

    public void OnListenSmsHandler(ListenMsgOrCallRes res) => GlobalData.PhoneData.UpdateSmsData(res.MsgOrCall);
}
