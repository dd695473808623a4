using Encore.Game.Modules.Card.Memories;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Teaches the memories of the player's first card: choose it, play it three times, buy its plays back, and see where
/// its item comes from. Each step is an object of its own, with a replica laid over the memories screen's control.
/// </summary>
public sealed class RecollectionGuideView : View
{
    private const int ChosenStep = 1020;
    private const int BoughtStep = 1030;
    private const int DropStep = 1040;
    private const int PlaysAtOnce = 3;

    private SceneObject _step1;
    private SceneObject _step2;
    private SceneObject _step3;
    private SceneObject _step4;
    private SceneObject _step5;
    private SceneObject _step6;
    private SceneObject _step7;
    private readonly PendingStep _pending = new();

    // The item's icon swings to and fro, and its replica with it; the arrow beside them keeps still.
    private (SceneObject Replica, SceneObject Original)? _swinging;

    private static UserCardVo FirstCard => GlobalData.CardModel.UserCardList[0];

    public void Step1()
    {
        ShowDialog(_step1, "Guide_RecollectionGuideStep1");
        OnTap(_step1, () =>
        {
            _step1.SetActive(false);
            Step2();
        });
    }

    public void Step2() =>
        Await(
            _step2,
            "Guide_RecollectionGuideStep2",
            "PhotoBg/ChoosePhotoOnClick",
            () => OnScreen("Content/PhotoBg/ChoosePhotoOnClick"),
            () =>
            {
                SendOn(MessageConst.MODULE_RECOLLECTION_SHOW_CHOOSE_CARD);
                _step2.SetActive(false);
                Step3();
            }
        );

    public void Step3() => Await(_step3, null, "OnClickArea", FirstCardCell, () =>
        {
            SendOn(MessageConst.MODULE_CARD_SHOW_SELECTED_CARD, FirstCard);
            GuideManager.SetRemoteGuideStep(GuideTypePB.CardMemoriesGuide, ChosenStep);
            _step3.SetActive(false);
            Step5();
        });

    public void Step5()
    {
        _step4.SetActive(false);
        Await(
            _step5,
            "Guide_RecollectionGuideStep4",
            "BtnContent/RightBtn",
            () => OnScreen("Content/BtnContent/RightBtn"),
            () =>
            {
                SendOn(MessageConst.MODULE_RECOLLECTION_PLAY, PlaysAtOnce, FirstCard);
                _step5.SetActive(false);
                Hide();
            }
        );
    }

    public void Step6()
    {
        Show();
        Await(
            _step6,
            "Guide_RecollectionGuideStep5",
            "PhotoBg/CardContent/Num/AddIcon/AddBtn",
            () => OnScreen("Content/PhotoBg/CardContent/Num/AddIcon/AddBtn"),
            () =>
            {
                Reach(BoughtStep);
                SendOn(MessageConst.CMD_RECOLLECTION_BUY_COUNT, FirstCard.CardId);
                _step6.SetActive(false);
                Hide();
            }
        );
    }

    public void Step7()
    {
        Show();
        Await(
            _step7,
            "Guide_RecollectionGuideStep6",
            "PhotoBg/CardContent/CardHint/PropIcon",
            () => OnScreen("Content/PhotoBg/CardContent/CardHint/PropIcon"),
            () =>
            {
                Reach(DropStep);
                SendOn(MessageConst.MODULE_RECOLLECTION_SHOW_CARD_DROP_PROP, FirstCard.CardVo.RecollectionDropItemId);
                _step7.SetActive(false);
                Hide();
            },
            (replica, original) => _swinging = (replica, original)
        );
    }

    protected override void Awake()
    {
        _step1 = Find("Step1");
        _step2 = Find("Step2");
        _step3 = Find("Step3");
        _step4 = Find("Step4");
        _step5 = Find("Step5");
        _step6 = Find("Step6");
        _step7 = Find("Step7");
        foreach (var step in new[] { _step1, _step2, _step3, _step4, _step5, _step6, _step7 })
            step.SetActive(false);
    }

    protected override void Update()
    {
        if (!GuideFrame.GiveWayToWindows(SceneObject))
            _pending.Tick();
    }

    protected override void LateUpdate()
    {
        if (_swinging is var (replica, original) && original.IsAlive())
            replica.Rotation = original.Rotation;
    }

    /// <summary>Shows the step once its control is on the screen, its replica over it and the arrow at it.</summary>
    private void Await(
        SceneObject step,
        string? hintKey,
        string targetPath,
        Func<SceneObject?> original,
        Action onTap,
        Action<SceneObject, SceneObject>? copy = null
    )
    {
        var target = step.Find(targetPath);
        _pending.Await(original, found =>
        {
            ShowDialog(step, hintKey);
            GuideFrame.Mirror(target, found);
            copy?.Invoke(target, found);
            GuideArrow.DoAnimation(target);
        });
        OnTap(target, onTap);
    }

    private static void ShowDialog(SceneObject step, string? hintKey)
    {
        step.SetActive(true);
        if (hintKey is not null)
            step.Find<Text>("GuideView/" + GuideFrame.DialogText).Value = I18NManager.Get(hintKey);
    }

    private static void OnTap(SceneObject target, Action onTap) =>
        target.GetOrAddComponent<Button>().SetListener(onTap);

    /// <summary>Saves a step, and keeps it at once, so that the windows that close before the reply see it.</summary>
    private static void Reach(int step)
    {
        GuideManager.SetRemoteGuideStep(GuideTypePB.CardMemoriesGuide, step);
        GuideManager.UpdateRemoteGuide(new UserGuidePB { GuideType = GuideTypePB.CardMemoriesGuide, GuideId = step });
    }

    private static SceneObject? OnScreen(string path) => PendingStep.Shown("RecollectionView", path);

    private static SceneObject? FirstCardCell() =>
        PendingStep.Shown("CardListView", "CollectedCardList") is { } chooser
            ? chooser
                .GetComponentsInChildren<RecollectionCardItem>()
                .FirstOrDefault(cell => cell.Card?.CardId == FirstCard.CardId)
                ?.SceneObject
            : null;

    private void SendOn(string name, params object[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));
}
