namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Teaches the memories of the player's first card: choose it, play it three times, buy its plays back, and see where
/// its item comes from. Each step is an object of its own, with its tap target where the memories screen has the
/// control.
/// </summary>
public sealed class RecollectionGuideView : View
{
    private const int ChosenStep = 1020;
    private const int BoughtStep = 1030;
    private const int DropStep = 1040;
    private const int PlaysAtOnce = 3;

    private SceneObject _step1 = null!;
    private SceneObject _step2 = null!;
    private SceneObject _step3 = null!;
    private SceneObject _step4 = null!;
    private SceneObject _step5 = null!;
    private SceneObject _step6 = null!;
    private SceneObject _step7 = null!;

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

    public void Step2() => ShowStep(_step2, "Guide_RecollectionGuideStep2", "PhotoBg/ChoosePhotoOnClick", () =>
        {
            SendOn(MessageConst.MODULE_RECOLLECTION_SHOW_CHOOSE_CARD);
            _step2.SetActive(false);
            Step3();
        });

    public void Step3() => ShowStep(_step3, null, "OnClickArea", () =>
        {
            SendOn(MessageConst.MODULE_CARD_SHOW_SELECTED_CARD, FirstCard);
            GuideManager.SetRemoteGuideStep(GuideTypePB.CardMemoriesGuide, ChosenStep);
            _step3.SetActive(false);
            Step5();
        });

    public void Step5()
    {
        _step4.SetActive(false);
        ShowStep(_step5, "Guide_RecollectionGuideStep4", "BtnContent/RightBtn", () =>
        {
            SendOn(MessageConst.MODULE_RECOLLECTION_PLAY, PlaysAtOnce, FirstCard);
            _step5.SetActive(false);
            Hide();
        });
    }

    public void Step6()
    {
        Show();
        ShowStep(_step6, "Guide_RecollectionGuideStep5", "PhotoBg/CardContent/Num/AddIcon/AddBtn", () =>
        {
            Reach(BoughtStep);
            SendOn(MessageConst.CMD_RECOLLECTION_BUY_COUNT, FirstCard.CardId);
            _step6.SetActive(false);
            Hide();
        });
    }

    public void Step7()
    {
        Show();
        ShowStep(_step7, "Guide_RecollectionGuideStep6", "PhotoBg/CardContent/CardHint/PropIcon", () =>
        {
            Reach(DropStep);
            SendOn(MessageConst.MODULE_RECOLLECTION_SHOW_CARD_DROP_PROP, FirstCard.CardVo.RecollectionDropItemId);
            _step7.SetActive(false);
            Hide();
        });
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

    /// <summary>Shows the step with its line, starts the arrow on its target and wires the target's tap.</summary>
    private static void ShowStep(SceneObject step, string? hintKey, string targetPath, Action onTap)
    {
        var target = step.Find(targetPath);
        ShowDialog(step, hintKey);
        GuideArrow.DoAnimation(target);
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

    private void SendOn(string name, params object[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));
}
