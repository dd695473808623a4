using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Leads through a first supporter act: the act to pick, its fans, its props and the go button, each a marker over the
/// act screens' own place, a tap apiece; picking the act saves the step that ends this guide for the account. The
/// whole view takes the taps throughout.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The fields keep the names they are known by.")]
public sealed class SupporterActGuideView : View
{
    private const int PickedStep = 1020;

    private SceneObject _guideView = null!;
    private Text _guideText = null!;
    private readonly GuideStepper _stepper = new(GuideFrame.TapPause) { Step = 2 };
    private Image _bg = null!;

    private SceneObject pos2 = null!;

    private SceneObject pos3 = null!;

    private SceneObject pos4 = null!;

    private SceneObject pos5 = null!;

    private bool hasPlaypos2;

    private bool hasPlaypos3;

    private bool hasPlaypos4;

    private bool hasPlaypos5;
    private Button _stepListen2 = null!;
    private Button _stepListen5 = null!;
    private Button _tapCatcher = null!;

    /// <summary>The fans step, once the act's detail is open.</summary>
    public void EnterActivity()
    {
        _stepListen2.SceneObject.SetActive(false);
        pos2.SetActive(false);
        Mark(pos3, ref hasPlaypos3);
        GuideFrame.TakePlaceholder(_guideView, Find("GuideView3"), "Guide_SupporterActGuideViewHint5");
    }

    /// <summary>The act has started: the guide ends, its saved step keeping it closed.</summary>
    public void StartActSuccess()
    {
        pos5.SetActive(false);
        _tapCatcher.ClearListeners();
        SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, ModuleConfig.MODULE_SUPPORTERACTIVITY));
    }

    protected override void Awake()
    {
        (_guideView, _guideText, _bg) = GuideFrame.Dialog(this);
        _guideText.Value = I18NManager.Get("Guide_SupporterActGuideViewHint1");
        pos2 = Find("Viewport/Content/ActivityItem/HasSupport/Step2");
        pos3 = Find("TopLayout/FansList/Fans/Step3");
        pos4 = Find("SupporterProps/SupporterPropList/PropItem2/Step4");
        pos5 = Find("GoBtn/Step5");
        _stepListen2 = Find<Button>("Viewport/Content/ActivityItem/HasSupport/Step2Listener");
        _stepListen5 = Find<Button>("GoBtn/Step5Listener");
        foreach (var marker in new[] { pos2, pos3, pos4, pos5, _stepListen2.SceneObject, _stepListen5.SceneObject })
            marker.SetActive(false);
        _tapCatcher = SceneObject.GetOrAddComponent<Button>();
        _tapCatcher.SetListener(OnNextStep);
    }

    private void RunStep(int step)
    {
        // A step moves the count on only where it says so.
        _stepper.Step = step;
        switch (step)
        {
            case 2:
                _bg.TweenColor(new Color(0, 0, 0, 0), GuideFrame.FadeSeconds);
                Mark(pos2, ref hasPlaypos2);
                GuideFrame.TakePlaceholder(_guideView, Find("GuideView2"), "Guide_SupporterActGuideViewHint2");
                _stepListen2.SceneObject.SetActive(true);
                _stepListen2.ClearListeners();
                _stepListen2.SetListener(OnPickAct);
                break;
            case 4:
                // After a pick whose save failed the fans step never came: the act's marker goes here, or two hands show.
                _stepListen2.SceneObject.SetActive(false);
                pos2.SetActive(false);
                pos3.SetActive(false);
                Mark(pos4, ref hasPlaypos4);
                GuideFrame.TakePlaceholder(_guideView, Find("GuideView4"), "Guide_SupporterActGuideViewHint3");
                _stepper.Step += 1;
                break;
            case 5:
                pos4.SetActive(false);
                Mark(pos5, ref hasPlaypos5);
                GuideFrame.TakePlaceholder(_guideView, Find("GuideView5"), "Guide_SupporterActGuideViewHint4");
                _stepListen5.SceneObject.SetActive(true);
                _stepListen5.ClearListeners();
                _stepListen5.SetListener(() =>
                    SendMessage(
                        new Message(
                            MessageConst.CMD_SUPPORTERACTIVITY_GUIDETODOINGACT,
                            MessageReciverType.UnvarnishedTransmission
                        )
                    )
                );
                break;
        }
    }

    private void OnPickAct()
    {
        SendMessage(
            new Message(
                MessageConst.MOUDLE_GUIDE_STEP_REMOTE,
                MessageReciverType.DEFAULT,
                GuideTypePB.EncourageActGuide,
                PickedStep
            )
        );
        _stepListen2.ClearListeners();
        _stepper.Step += 2;
    }

    /// <summary>Runs the current step, unless the last tap was too recent.</summary>
    public void OnNextStep() => _stepper.Next(RunStep);

    /// <summary>Shows the marker and starts its arrow, once.</summary>
    private static void Mark(SceneObject marker, ref bool hasPlayed)
    {
        marker.SetActive(true);
        if (hasPlayed)
            return;
        hasPlayed = true;
        GuideArrow.DoAnimation(marker);
    }
}
