/*
 * Hands a call to its view, and turns the view's end-of-call message into a read request whose
 * answer updates the stored call data. Show and Hide keep IsHide in step with the view.
 */
namespace Encore.Game.Modules.Phone.Calls;

/// <summary>Plays one call, and reports it once it is heard to its end.</summary>
public sealed class PhoneCallController : Controller
{
    public PhoneCallView View = null!;

    public bool IsHide { get; private set; }

    public void SetData(MySmsOrCallVo data) => View.SetData(data);

    public void SetDataById(MySmsOrCallVo data) => SetData(data);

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
        base.OnMessage(message);
        // Params must hold the scene id, the choice list and the finished flag in that order, as
        // PhoneCallView.Finish sends them; the casts fail on another order.
        if (message.Name == MessageConst.CMD_PHONE_TELE_CHOOSE)
            SendReadMsg((int)message.Params![0]!, (List<int>)message.Params![1]!, (bool)message.Params![2]!);
    }

    public void SendReadMsg(int sceneId, List<int> selects, bool isFinish) =>
        PhoneRequests.Read(sceneId, selects, isFinish, OnReadTeleHandler);

    private static void OnReadTeleHandler(ReadMsgOrCallRes res) => GlobalData.PhoneData.UpdateCallData(res.MsgOrCall);
}
