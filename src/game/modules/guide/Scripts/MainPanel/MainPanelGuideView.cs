/*
 * Turns the current tutorial stage into one lit entrance on the main screen, or hides the view
 * when the stage has none. Awake looks up the scene nodes and runs HandleStep, which the
 * controller runs again after a download. The stage's method prepares its hint, picture or
 * container, then Light shows the replica and wires its tap. A tap either sends the main screen's
 * own command through Press or enters a module directly. The nodes must be found before HandleStep
 * runs, as its branches use them unchecked.
 */
using static Encore.Game.Modules.Guide.GuideStage;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Lights the main screen's entrance that the tutorial takes next, and presses it for the player.</summary>
public sealed class MainPanelGuideView : View
{
    private SceneObject _startBtn = null!;
    private SceneObject _drawCardBtn = null!;
    private SceneObject _cardBtn = null!;
    private SceneObject _changeRoleBtn = null!;
    private SceneObject _activityBar = null!;
    private SceneObject _startPath = null!;
    private SceneObject _phoneBtn = null!;
    private SceneObject _appointmentBtn = null!;
    private SceneObject _guideToMainLine = null!;
    private SceneObject _loveDialog = null!;
    private SceneObject _cardDialog = null!;

    /// <summary>
    /// May run several times in one view's life, with the same stage or a later one. A stage
    /// without a case leaves the view as it stands.
    /// </summary>
    public void HandleStep(GuideStage stage)
    {
        switch (stage)
        {
            case MainLine1_1Level_1_3Level_Stage or MainLine1_4Level_1_5Level_Stage or MainLine1_8Level_1_9Level_Stage:
                StartBtnGuide();
                break;
            case SevenDaySigninActivityStage:
                SevenDaySiginActivityGuide();
                break;
            case PhoneSmsStage:
                PhoneGuideStage();
                break;
            // The only stage here with two parts: the hint text is set first, then the same start
            // button is lit as for the other main-line stages.
            case MainLine1_6Level_1_7Level_Stage:
                GuideToMainLine("Guide_MainLine1_6_Star");
                StartBtnGuide();
                break;
            case DrawCardStage:
                DrawCardBtnGuide();
                break;
            case LoveStoryStage:
                LoveAppointmentBtnGuide(true);
                break;
            case CardLevelUpStage:
                CardBtnGuide();
                break;
            case FavorabilityShowRoleStage:
                ChangeRoleBtnGuide();
                break;
            case ExtendDownloadStage:
                ExtendDownloadGuide();
                break;
            case MainLine1_9Level_Over_Stage or Over:
                Hide();
                break;
            case LoveDiaryStage:
                LoveAppointmentBtnGuide(false);
                break;
        }
    }

    public void StartBtnGuide() => Light(_startBtn, () => Press(MessageConst.CMD_MAIN_ON_START_BTN, false));

    public void SevenDaySiginActivityGuide()
    {
        var picture = _activityBar.Find<Image>("Clip/Banner/Mask/Image");
        picture.Sprite = ResourceManager.Load<Sprite>(SevenDaySignIn().GameMainBarPath);
        // Without a sprite the image object is switched off, so no blank picture shows; the bar
        // itself is still lit and can be tapped.
        picture.SceneObject.SetActive(picture.Sprite != null);
        Light(_activityBar, () =>
        {
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_Activity_Banner);
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_ACTIVITY, false, true, SevenDaySignIn().JumpId);
            _activityBar.SetActive(false);
        });
    }

    public void PhoneGuideStage()
    {
        // The phone button is a child of this container, so lighting the button alone would not
        // make it visible while the container is inactive.
        _startPath.SetActive(true);
        Light(_phoneBtn, () =>
        {
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_GoTo_Phone);
            // The guide is put away before the phone module is entered, so it does not stay lit
            // over the screen that opens.
            Hide();
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_PHONE, true, false);
        });
    }

    public void DrawCardBtnGuide() => Light(_drawCardBtn, () =>
        {
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_DrawCard);
            Press(MessageConst.CMD_MAIN_ON_DRAWCARD_BTN);
        });

    /// <summary>The date entrance: for the first date, or for the love diary.</summary>
    public void LoveAppointmentBtnGuide(bool loveAppointment)
    {
        // The appointment button sits in the same container as the phone button and likewise needs
        // it active.
        _startPath.SetActive(true);
        GuideFrame.ShowHint(_loveDialog, loveAppointment ? "Guide_MainLineLoveStory" : "Guide_LoveDiaryGuide");
        // Comes after ShowHint so that the flag has the last word: true leaves the dialog on,
        // false leaves it off, while the button is lit either way.
        _loveDialog.SetActive(loveAppointment);
        // Counted as the entrance is lit, not inside the tap handler as for the card and draw-card
        // entrances, and for the first date only.
        if (loveAppointment)
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_LoveBtn);
        Light(_appointmentBtn, () => Press(MessageConst.CMD_APPOINTMENT_JUMPCHOOSEROLE));
    }

    public void CardBtnGuide()
    {
        _cardDialog.SetActive(true);
        Light(_cardBtn, () =>
        {
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_CardBtn);
            Press(MessageConst.CMD_MAIN_ON_CARD_BTN);
        });
    }

    public void ChangeRoleBtnGuide() => Light(_changeRoleBtn, () =>
        {
            GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep_OnClick_FavorabilityBtn);
            Press(MessageConst.CMD_MAIN_ON_CHANGE_ROLE_BTN);
            Hide();
        });

    public void ExtendDownloadGuide() => Hide();

    public void GuideToMainLine(string hint) => GuideFrame.ShowHint(_guideToMainLine, hint);

    protected override void Awake()
    {
        _startBtn = Find("Buttons/StartBtn");
        _drawCardBtn = Find("Buttons/DrawCardBtn");
        _cardBtn = Find("Buttons/CardBtn");
        _changeRoleBtn = Find("Buttons/ChangeRoleBtn");
        _activityBar = Find("ActivityBar");
        _startPath = Find("StartPathBtnContainer");
        _phoneBtn = _startPath.Find("PhoneBtn");
        _appointmentBtn = Find("StartPathBtnContainer/AppointmentBtn");
        _guideToMainLine = Find("GuideView_GuideToMainLine");
        _loveDialog = Find("GuideView_LoveBtn");
        _cardDialog = Find("GuideView_CardBtn");

        Log.Info(
            $"Main screen guide: step {GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide)}, "
                + $"stage {GuideManager.CurStage()}, blocking {GuideManager.GuideType}"
        );
        // Lights the entrance at once for a stage already reached; without this call the view
        // would wait for the next finished download.
        HandleStep(GuideManager.CurStage());
    }

    /// <summary>Shows the replica of its entrance with the arrow on it; its tap takes the entrance.</summary>
    private void Light(SceneObject copy, Action onClick)
    {
        copy.SetActive(true);
        GuideArrow.DoAnimation(copy);
        // Assigns the handler instead of adding to it, so lighting the same copy twice still gives
        // one action per tap.
        UIEventListener.Get(copy).onClick = _ => onClick();
    }

    /// <summary>
    /// Looked up afresh on each use, once for the banner and again on the tap for the jump target.
    /// Callers rely on the activity being in the model, as the result is not checked for null.
    /// </summary>
    private static ActivityVo SevenDaySignIn() =>
        GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivitySevenDaySignin)!;

    /// <summary>
    /// The extra arguments become the message's parameters: the start button sends one, false,
    /// while the card button sends an empty array.
    /// </summary>
    private void Press(string message, params object[] parameters) =>
        SendMessage(new Message(message, MessageReciverType.UnvarnishedTransmission, parameters));
}
