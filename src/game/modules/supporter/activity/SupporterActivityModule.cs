/*
 * Messages drive the switch between two panels. Init registers the model and shows the list at
 * once, while the detail panel is built by the first message that opens an act and then kept for
 * the next ones. OnMessage casts each message's body to the type that its case needs, so a sender
 * must supply a slot or an int accordingly. Going back hides the detail and shows the list again,
 * with or without a change of act to pass on.
 */
namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The club's encourage acts: the list of act cards, and the detail of the act that the player opens.</summary>
public sealed class SupporterActivityModule : ModuleBase
{
    private ActivityChoosePanel _activityChoosePanel = null!;
    private FansDetailPanel? _fansDetailPanel;

    public override void Init()
    {
        RegisterModel<SupporterActivityModel>();
        _activityChoosePanel = new ActivityChoosePanel();
        _activityChoosePanel.Init(this);
        _activityChoosePanel.Show(0);
        GuideManager.RegisterModule(this);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        // Until an act has been opened there is no detail panel, and coming back to the module has
        // nothing to restore here.
        _fansDetailPanel?.BackReview();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_SUPPORTERACTIVITY_SHOW_FANSDETAIL:
                ShowDetail((UserEncourageActVo)message.Body!);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_STARTSUCCESS:
                _activityChoosePanel.Show(0);
                _activityChoosePanel.SetUpgrageData((int)message.Body!);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_GOBACK:
                ShowList();
                break;
            case MessageConst.MODULE_SUPPORTERACTIVITY_GOBACKANDCHANGE:
                ShowList().SetActChange((UserEncourageActVo)message.Body!);
                break;
            case MessageConst.CMD_SUPPORTERACTIVITY_GUIDETOFANSMODULE:
                _activityChoosePanel.GuideToFansDetail();
                break;
            // Without the acts' rules no act opens, and the guide, which takes every tap but the go button's, would
            // wait for a start that cannot come.
            case MessageConst.CMD_SUPPORTERACTIVITY_GUIDETODOINGACT when _fansDetailPanel is null:
                SendMessage(new Message(MessageConst.TO_GUIDE_SUPPORTERACT_STARTFAIL, true));
                break;
        }
    }

    public override void Remove(float delay) => base.Remove(delay);

    private void ShowDetail(UserEncourageActVo slot)
    {
        // Once built, the panel stays in the field for good, so the guide's failure case in
        // OnMessage no longer applies from the first opened act on.
        _fansDetailPanel ??= BuildDetail();
        _fansDetailPanel.Show(0);
        _fansDetailPanel.SetData(slot);
    }

    private FansDetailPanel BuildDetail()
    {
        var panel = new FansDetailPanel();
        panel.Init(this);
        // The controller gets the model here, before ShowDetail hands the panel its first slot.
        panel._fansDetailController.SupporterActivityModel = GetData<SupporterActivityModel>();
        return panel;
    }

    private ActivityChoosePanel ShowList()
    {
        // The detail may not exist yet, hence the null check. The list is returned so that the
        // change case can call SetActChange on it after it is shown.
        _fansDetailPanel?.Hide();
        _activityChoosePanel.Show(0);
        return _activityChoosePanel;
    }
}
