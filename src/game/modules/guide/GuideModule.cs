namespace Encore.Game.Modules.Guide;

/// <summary>The layer above all modules in which one guide script runs at a time.</summary>
public sealed partial class GuideModule : ModuleBase
{
    private const float StatisticsDelay = 0.3f;

    /// <summary>Lets the open script hear what a registered module's views and controllers say.</summary>
    public void HandleModuleMessage(Message message) => SendMessage(message);

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MOUDLE_GUIDE_END_LOCAL:
                DestroyCurrentPanel();
                GuideManager.SetStepState(GuideStae.Close, (string)message.Body!);
                GuideManager.Hide();
                break;
            case MessageConst.MOUDLE_GUIDE_STEP_REMOTE:
                SetRemoteGuideStep((GuideTypePB)message.Params![0]!, (int)message.Params[1]!);
                break;
            case MessageConst.MOUDLE_GUIDE_END_SERVER:
                EndGuide();
                break;
        }
        UnvarnishedTransmissionMessage(message);
    }

    public void UnvarnishedTransmissionMessage(Message message)
    {
        if (message.Type == MessageReciverType.UnvarnishedTransmission)
            GuideManager.UnvarnishedTransmissionMessage(message);
    }

    /// <summary>Saves a step on the server, unless the player is there already.</summary>
    public void SetRemoteGuideStep(GuideTypePB guideType, int step)
    {
        if (!IsAhead(guideType, step))
            return;
        LoadingOverlay.Instance.Show();
        SendStep(guideType, step, OnSetGuideSuccess, _ => OnSetGuideFailure(guideType, step));
    }

    /// <summary>Tells the open script that its step was not saved, so that it need not wait for a reply in vain.</summary>
    private void OnSetGuideFailure(GuideTypePB guideType, int step) =>
        SendMessage(
            new Message(MessageConst.MOUDLE_GUIDE_STEP_REMOTE_FAIL, MessageReciverType.DEFAULT, guideType, step)
        );

    public void OnSetGuideSuccess(GuideRes res)
    {
        GuideManager.UpdateRemoteGuide(res.UserGuide);
        LoadingOverlay.Instance.Hide();
        LogSaved(res);
        RewardUtil.AddReward(res.Award);
        SendMessage(new Message(MessageConst.MOUDLE_GUIDE_RECEIVE_REMOTE_STEP, MessageReciverType.DEFAULT, res));
        SendMessage(
            new Message(MessageConst.MOUDLE_GUIDE_RECEIVE_REMOTE_STEP, MessageReciverType.UnvarnishedTransmission, res)
        );
    }

    /// <summary>Records how far the player has come, in the background and without awards.</summary>
    public void SetStatisticsRemoteGuideStep(int step)
    {
        if (!IsAhead(GuideTypePB.MainGuideRecord, step))
        {
            Log.Info($"Guide {GuideTypePB.MainGuideRecord}: step {step} is kept already, not sent");
            return;
        }
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () => SendStep(GuideTypePB.MainGuideRecord, step, KeepRecord),
            StatisticsDelay
        );
    }

    private Panel? _asidePanel;

    public void CreatePanel(Panel panel, bool destoryCurrentPanel = true)
    {
        GuideManager.Show();
        if (destoryCurrentPanel)
            DestroyCurrentPanel();
        panel.Init(this);
        panel.Show(0);
        Log.Info("GuideModule CreatePanel=======>" + panel.GetType().Name);
        _currentPanel = panel;
    }

    /// <summary>
    /// The script of a module that another module has come in front of steps aside, so that its marks, which lie above
    /// every module, do not take the taps of the module in front.
    /// </summary>
    internal void StepAside(string script)
    {
        if (!IsRunning(script) || _currentPanel is not { IsDestroyed: false } panel)
            return;
        _asidePanel = panel;
        panel.Hide();
    }

    /// <summary>The script steps back as it was when its module is in front again.</summary>
    internal void StepBack(string script)
    {
        if (_asidePanel is not { IsDestroyed: false } panel || !IsRunning(script) || panel != _currentPanel)
            return;
        _asidePanel = null;
        panel.Show(0);
    }

    private void EndGuide()
    {
        DestroyCurrentPanel();
        GuideManager.Hide();
    }

    /// <summary>Takes the open script down. The panel stays current until the next one replaces it.</summary>
    private void DestroyCurrentPanel()
    {
        if (_currentPanel is { IsDestroyed: false } panel)
            panel.Destroy();
    }

    private static bool IsAhead(GuideTypePB guideType, int step)
    {
        var current = GuideManager.GetRemoteGuideStep(guideType);
        Log.Info($"Guide {guideType}: at step {current}, asked for {step}");
        return step > current;
    }

    private static void SendStep(
        GuideTypePB guideType,
        int step,
        Action<GuideRes> onSaved,
        Action<HttpErrorVo>? onFailed = null
    )
    {
        var request = new GuideReq { GuideType = guideType, GuideId = step };
        Requests.Send(Owners.NoScreen, CMD.USERC_GUIDE, request, onSaved, null, onFailed);
    }

    private static void KeepRecord(GuideRes res)
    {
        LogSaved(res);
        GuideManager.UpdateRemoteGuide(res.UserGuide);
    }

    private static void LogSaved(GuideRes res) => Log.Info($"Guide step saved: {Wire.Text(res.UserGuide)}");
}
