/*
 * Walks the player through a first text message as a chain of taps counted by _step. Start runs
 * step 1, and the tap on each replica hides it, then calls OnNextStep to reveal the next; the row
 * and the reply bar also send the phone its command. Step 4 sends the reply's command and lifts
 * the catcher so that the chat can go on in the phone itself. When the controller hears that the
 * chat is over, ShowGoToMainLine brings the background back, and its tap enters the main line.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Leads through the studio's first text: the contact's row, the reply bar and the reply, each marked over the phone's
/// own control; then the chat plays on the phone itself, and a last tap goes back to the main line.
/// </summary>
public sealed class PhoneGuideView : View
{
    private const float ToastSeconds = 0.5f;
    private const float ClosingDelay = 1;

    private SceneObject _smsListItem = null!;
    private SceneObject _smsItem = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _InputBar = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _SmsSelectionItem = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _SmsSelection = null!;
    private SceneObject _backBtnObj = null!;
    private SceneObject _bgImage = null!;
    private SceneObject _catcher = null!;
    private SceneObject _guideView = null!;
    private int _step;
    /// <summary>
    /// Decides what a tap on the background means: the next step while false, leaving for the main
    /// line once true.
    /// </summary>
    private bool _isClosing;

    /// <summary>Runs the current step and counts on.</summary>
    public void OnNextStep()
    {
        // The step runs before the count goes up, so _step always names the one to come: after
        // step 1 it holds 2, which the row's tap then runs. After step 4 it holds 5 or more, for
        // which RunStep has no case, so back-button taps change no step.
        RunStep(_step);
        _step++;
    }

    /// <summary>After the chat: the way back to the main line.</summary>
    public void ShowGoToMainLine() =>
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                // Set before the background is shown, so that its first tap already leads to the
                // main line.
                _isClosing = true;
                // Step 4 switched the catcher off for the chat; it comes back on for the closing
                // tap.
                _catcher.SetActive(true);
                _bgImage.SetActive(true);
                _guideView.Find<Text>(GuideFrame.DialogText).Value = I18NManager.Get("Guide_MainLine1_6_Star");
                _guideView.SetActive(true);
            },
            ClosingDelay
        );

    protected override void Awake()
    {
        _smsListItem = Find("ListContainer");
        _smsItem = Find("ListContainer/Contents/SmsItem");
        _InputBar = Find("InputBar");
        _SmsSelectionItem = Find("SceneIdsSelections/Viewport/Content/SmsSelectionItem");
        _SmsSelection = Find("SceneIdsSelections");
        _backBtnObj = Find("BackBtn");
        GuideFrame.AtBackButton(_backBtnObj);
        _bgImage = Find("BgImage");
        _catcher = Find("Catcher");
        _guideView = Find("GuideView");
        _step = 0;
        _bgImage.SetActive(false);

        _smsItem.GetComponent<Button>().SetListener(OnSmsItem);
        _InputBar.GetComponent<Button>().SetListener(OnInputBar);
        _SmsSelectionItem.GetComponent<Button>().SetListener(OnSelectionItem);
        _bgImage.GetComponent<Button>().SetListener(OnBgImage);
        _backBtnObj.GetComponent<Button>().SetListener(OnNextStep);
    }

    protected override void Start()
    {
        // Replaces the 0 from Awake, which has no case in RunStep, so that the first call shows
        // the contact's row.
        _step = 1;
        OnNextStep();
    }

    private void RunStep(int step)
    {
        switch (step)
        {
            case 1:
                _bgImage.SetActive(false);
                _smsListItem.SetActive(true);
                GuideArrow.DoAnimation(_smsItem);
                break;
            case 2:
                _InputBar.SetActive(true);
                _bgImage.SetActive(false);
                GuideArrow.DoAnimation(_InputBar);
                break;
            case 3:
                _bgImage.SetActive(false);
                _SmsSelection.SetActive(true);
                GuideArrow.DoAnimation(_SmsSelectionItem);
                break;
            case 4:
                // The selection's tap handler sends nothing itself; the phone learns of the chosen
                // reply here.
                SendOn(MessageConst.CMD_PHONE_GUIDE_OPEN_SELECTITEM);
                _bgImage.SetActive(false);
                _catcher.SetActive(false);
                _SmsSelection.SetActive(false);
                _backBtnObj.SetActive(true);
                // Adds the toast next to the listener set in Awake. The counter only climbs after
                // Start, so this step, and with it the subscription, runs once.
                _backBtnObj.GetComponent<Button>().Clicked += () =>
                    FlowText.ShowMessage(I18NManager.Get("Guide_MainLine_PhoneOnClickBackBtn"), ToastSeconds);
                break;
        }
    }

    private void OnSmsItem()
    {
        // The row's tap is the one point in this view that saves the guide's remote step; the
        // reply bar's tap records statistics only.
        GuideManager.SetRemoteGuideStep(GuideTypePB.MainGuide, GuideConst.MainLineStep_OnClick_Npc_Sms);
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_Npc_Sms);
        _smsListItem.SetActive(false);
        SendOn(MessageConst.CMD_PHONE_GUIDE_GOTO_SMSITEM);
        OnNextStep();
    }

    private void OnInputBar()
    {
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_Input);
        // The replica goes before the phone is told to open its own input, so the two do not
        // overlap when step 3 shows the replies.
        _InputBar.SetActive(false);
        SendOn(MessageConst.CMD_PHONE_GUIDE_OPEN_INPUTBAR);
        OnNextStep();
    }

    private void OnSelectionItem()
    {
        _SmsSelection.SetActive(false);
        OnNextStep();
    }

    private void OnBgImage()
    {
        if (!_isClosing)
        {
            OnNextStep();
            return;
        }
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MAIN_LINE, true, false);
    }

    private void SendOn(string name) => SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission));
}
