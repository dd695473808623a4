namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Two steps over the affection module: the lead choice, whose lead buttons are lit and whose back button only says
/// to choose, then the lead's screen, whose show-on-main button is lit and saves the tutorial's step.
/// </summary>
public sealed class FavorabilityGuideView : View
{
    private const float ToastSeconds = 0.5f;
    private const string ChoiceView = "FavorabilityChangeRoleView";
    private const string LeadView = "FavorabilityMainView";

    /// <summary>A window that a feature raises beneath a step comes first.</summary>
    protected override void Update() => GuideFrame.GiveWayToWindows(SceneObject);

    public void ShowChangeRole()
    {
        var choice = Find("FavorabilityChangeRole");
        var affection = GlobalData.FavorabilityMainModel;
        var records = Enumerable.Range(1, 4).Select(affection.GetUserFavorabilityVo).ToArray();
        GuideFrame.WhenShown(this, ChoiceView, "BtnGroup", originals =>
        {
            choice.SetActive(true);
            var buttons = choice.Find("BtnGroup");
            foreach (var (index, button) in buttons.Children.Index())
            {
                if (index >= originals.ChildCount || records[index] is not { } record)
                {
                    button.SetActive(false);
                    continue;
                }
                GuideFrame.Mirror(button, originals.GetChild(index));
                PointerClickListener.Get(button).onClick = _ => ChooseLead(record);
            }
            LieOverBackButton(choice.Find("ReturnBtn"), () =>
                FlowText.ShowMessage(I18NManager.Get("Guide_FavorabilityHint4"), ToastSeconds)
            );
            var hint = choice.Find("Hint");
            GuideFrame.ShowHint(hint, "Guide_FavorabilityHint1");
            PointerClickListener.Get(choice.Find("BG")).onClick = _ => hint.SetActive(false);
        });
    }

    public void ShowFavprabilityMain()
    {
        var main = Find("FavorabilityMain");
        GuideFrame.WhenShown(this, LeadView, "Btn/ShowInMain", original =>
        {
            main.SetActive(true);
            var show = main.Find("Btn/Show");
            GuideFrame.Mirror(show, original);
            GuideFrame.ShowHint(main.Find("Hint"), "Guide_FavorabilityHint2");
            GuideArrow.DoAnimation(show, 0.6f, 96);
            PointerClickListener.Get(show).onClick = _ => ShowInMain(main);
            // Before the lead is on the main screen, the way back is closed.
            LieOverBackButton(main.Find("ReturnBtn"), () => { });
        });
    }

    private void ChooseLead(UserFavorabilityVo record)
    {
        SendOn(MessageConst.CMD_FACORABLILITY_COMETOMAIN, record);
        Find("FavorabilityChangeRole").SetActive(false);
        ShowFavprabilityMain();
    }

    private void ShowInMain(SceneObject main)
    {
        SendOn(MessageConst.MODULE_DISIPOSITION_SHOW_MAINVIEW);
        const int step = GuideConst.MainLineStep_OnClick_FavorabilityShowMainViewBtn;
        GuideManager.SetRemoteGuideStep(GuideTypePB.MainGuide, step);
        GuideManager.UpdateRemoteGuide(new UserGuidePB { GuideType = GuideTypePB.MainGuide, GuideId = step });
        GuideManager.SetStatisticsRemoteGuideStep(step);

        main.Find("Btn").SetActive(false);
        var hint = main.Find("Hint");
        GuideFrame.ShowHint(hint, "Guide_FavorabilityHint3");
        var hide = main.Find("Hide");
        hide.SetActive(true);
        PointerClickListener.Get(hide).onClick = _ =>
        {
            hint.SetActive(false);
            Hide();
        };
        PointerClickListener.Get(main.Find("ReturnBtn")).onClick = _ =>
        {
            SendOn(MessageConst.CMD_FACORABLILITY_BACKTOFAVORABILITY);
            Hide();
        };
    }

    private static void LieOverBackButton(SceneObject copy, Action onClick)
    {
        if (Scene.Find("BackBtn") is { ActiveInHierarchy: true } back)
            GuideFrame.Mirror(copy, back);
        else
            copy.SetActive(false);
        PointerClickListener.Get(copy).onClick = _ => onClick();
    }

    private void SendOn(string name, params object[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));
}
