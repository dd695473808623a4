namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The club's encourage acts: the list of act cards, and the detail of the act that the player opens.</summary>
public sealed class SupporterActivityModule : ModuleBase
{
    private ActivityChoosePanel _activityChoosePanel = null!;
    private FansDetailPanel? _fansDetailPanel;

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        RegisterModel<SupporterActivityModel>();
        _activityChoosePanel = new ActivityChoosePanel();
        _activityChoosePanel.Init(this);
        _activityChoosePanel.Show(0);
        BuildDetailAhead();
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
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
                ShowList().SetUpgrageData((int)message.Body!);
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
        }
    }

    public override void Remove(float delay) => base.Remove(delay);

    private void ShowDetail(UserEncourageActVo slot)
    {
        _fansDetailPanel ??= BuildDetail();
        _activityChoosePanel.Hide();
        _fansDetailPanel.Show(0);
        _fansDetailPanel.SetData(slot);
    }

    private FansDetailPanel BuildDetail()
    {
        var panel = new FansDetailPanel();
        panel.Init(this);
        panel.SupporterActivityModel = GetData<SupporterActivityModel>();
        return panel;
    }

    /// <summary>
    /// Builds the detail of an act between frames once the cards show, hidden, and draws it once where no one sees
    /// it: reading its template, running its code and shaping its texts the first time take longer than a frame, and
    /// the tap on a card then opens it within one. Nothing is built once the detail was, once the module has gone, or
    /// while the back button does not go back from the cards.
    /// </summary>
    private void BuildDetailAhead() =>
        SpareTime.Add(() =>
        {
            // A panel takes the back button when it is built, which the cards then take back: only from them.
            if (_fansDetailPanel is not null || !Parent.IsAlive() || !_activityChoosePanel.HoldsBackBtn)
                return;
            var panel = _fansDetailPanel = BuildDetail();
            panel.Hide();
            _activityChoosePanel.ShowBackBtn();
            // Drawn in a chore of its own: the building and the drawing each take a few milliseconds.
            SpareTime.Add(() =>
            {
                if (Parent.IsAlive())
                    panel.Rehearse();
            });
        });

    private ActivityChoosePanel ShowList()
    {
        _fansDetailPanel?.Hide();
        _activityChoosePanel.Show(0);
        return _activityChoosePanel;
    }
}
