using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Leads through a first supporter act: the act to pick, its fans, its props and the go button, each a marker laid
/// over the act screens' own place, a tap apiece; picking the act saves the step that ends this guide for the account.
/// </summary>
public sealed class SupporterActGuideView : SupporterTourView
{
    private const int PickedStep = 1020;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject pos5 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool hasPlaypos2;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool hasPlaypos3;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool hasPlaypos4;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool hasPlaypos5;
    private Button _stepListen2 = null!;
    private Button _stepListen5 = null!;
    private Button _tapCatcher = null!;
    private readonly PendingStep _pending = new();

    /// <summary>The fans step, once the act's detail is open.</summary>
    public void EnterActivity()
    {
        _stepper.Rest();
        _stepListen2.SceneObject.SetActive(false);
        pos2.SetActive(false);
        Catch(false);
        _pending.Await(
            () => PendingStep.Shown("FansDetailView", "TopLayout/FansList"),
            fans =>
            {
                Catch(true);
                Mark(pos3, fans, ref hasPlaypos3);
                GuideFrame.TakePlaceholder(_guideView, Find("GuideView3"), "Guide_SupporterActGuideViewHint5");
            }
        );
    }

    /// <summary>The act has started: the guide ends, its saved step keeping it closed.</summary>
    public void StartActSuccess()
    {
        pos5.SetActive(false);
        _tapCatcher.ClearListeners();
        EndGuide();
    }

    /// <summary>The act cannot start as the club stands: the guide ends as after a start, leaving the player on the act.</summary>
    public void StartRefusedForGood() => StartActSuccess();

    /// <summary>The picked act's step was not saved: the fans step is skipped, and the next tap shows the props.</summary>
    public void PickFailed() => Catch(true);

    /// <summary>The act did not start: the go button stays marked, to be tapped again.</summary>
    public void StartFailed()
    {
        Catch(true);
        _stepListen5.SceneObject.SetActive(true);
    }

    private void EndGuide()
    {
        _pending.Cancel();
        SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, ModuleConfig.MODULE_SUPPORTERACTIVITY));
    }

    protected override void Awake()
    {
        FindFrame("Guide_SupporterActGuideViewHint1");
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

    protected override void Update()
    {
        if (!GuideFrame.GiveWayToWindows(SceneObject))
            _pending.Tick();
    }

    protected override void RunStep(int step)
    {
        _stepper.Step = step;
        switch (step)
        {
            case 2:
                _bg.TweenColor(new Color(0, 0, 0, 0), FadeSeconds);
                Await(
                    () => PendingStep.Shown("ActivityChooseView", "Viewport/Content/Card0"),
                    act =>
                    {
                        Mark(pos2, act, ref hasPlaypos2);
                        GuideFrame.TakePlaceholder(_guideView, Find("GuideView2"), "Guide_SupporterActGuideViewHint2");
                        _stepListen2.SceneObject.SetActive(true);
                        GuideFrame.LieOver(_stepListen2.SceneObject, act);
                        _stepListen2.ClearListeners();
                        _stepListen2.SetListener(OnPickAct);
                    }
                );
                break;
            case 4:
                pos3.SetActive(false);
                Await(ShownProp, prop =>
                {
                    Mark(pos4, prop, ref hasPlaypos4);
                    GuideFrame.TakePlaceholder(_guideView, Find("GuideView4"), "Guide_SupporterActGuideViewHint3");
                });
                _stepper.Step = 5;
                break;
            case 5:
                pos4.SetActive(false);
                Await(
                    () => PendingStep.Shown("FansDetailView", "GoBtn"),
                    go =>
                    {
                        Mark(pos5, go, ref hasPlaypos5);
                        GuideFrame.TakePlaceholder(_guideView, Find("GuideView5"), "Guide_SupporterActGuideViewHint4");
                        _stepListen5.SceneObject.SetActive(true);
                        GuideFrame.LieOver(_stepListen5.SceneObject, go);
                        _stepListen5.ClearListeners();
                        _stepListen5.SetListener(OnGo);
                    }
                );
                break;
        }
    }

    /// <summary>The act's second prop, or its only one.</summary>
    private static SceneObject? ShownProp() =>
        PendingStep.Shown("FansDetailView", "SupporterProps/SupporterPropList/Prop1")
        ?? PendingStep.Shown("FansDetailView", "SupporterProps/SupporterPropList/Prop0");

    /// <summary>Starts the act; the player waits for the reply, and nothing here is in the way meanwhile.</summary>
    private void OnGo()
    {
        Catch(false);
        _stepListen5.SceneObject.SetActive(false);
        SendMessage(
            new Message(MessageConst.CMD_SUPPORTERACTIVITY_GUIDETODOINGACT, MessageReciverType.UnvarnishedTransmission)
        );
    }

    private void OnPickAct()
    {
        Catch(false);
        _stepListen2.SceneObject.SetActive(false);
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

    /// <summary>A step whose place the player sees already shows at once; one on a screen still to come waits for it.</summary>
    private void Await(Func<SceneObject?> find, Action<SceneObject> show)
    {
        if (find() is { } original && !PopupManager.IsOnBack())
        {
            show(original);
            return;
        }
        Catch(false);
        _pending.Await(find, found =>
        {
            Catch(true);
            show(found);
        });
    }

    /// <summary>Lays the marker over its place and starts its arrow, once.</summary>
    private static void Mark(SceneObject marker, SceneObject original, ref bool hasPlayed)
    {
        marker.SetActive(true);
        GuideFrame.LieOver(marker, original);
        if (hasPlayed)
            return;
        hasPlayed = true;
        GuideArrow.DoAnimation(marker);
    }

    private void Catch(bool isOn)
    {
        _bg.RaycastTarget = isOn;
        _guideView.SetActive(isOn);
    }
}
