/*
 * Runs the affection guide as a chain of taps, entered through ShowChangeRole. A lead button calls
 * ChooseLead, which swaps the first step for ShowFavprabilityMain; the button lit there calls
 * ShowInMain, which records progress and leaves two ways out. The view changes nothing in the
 * feature itself: it sends messages through SendOn. No field holds the current step, so the active
 * child object and the click handlers set so far decide what a tap does.
 */
namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Two steps over the affection module: the lead choice, whose lead buttons are lit and whose back button only says
/// to choose, then the lead's screen, whose show-on-main button is lit and saves the tutorial's step.
/// </summary>
public sealed class FavorabilityGuideView : View
{
    private const float ToastSeconds = 0.5f;

    public void ShowChangeRole()
    {
        var choice = Find("FavorabilityChangeRole");
        choice.SetActive(true);
        var affection = GlobalData.FavorabilityMainModel;
        // Child order picks the lead: the index counts from 0 and the lookup from 1, so the first
        // button gets record 1 and the second record 2. Reordering the children would send the
        // wrong lead.
        foreach (var (index, button) in choice.Find("BtnGroup").Children.Index())
        {
            var record = affection.GetUserFavorabilityVo(index + 1)!;
            PointerClickListener.Get(button).onClick = _ => ChooseLead(record);
        }
        PointerClickListener.Get(choice.Find("ReturnBtn")).onClick = _ =>
            FlowText.ShowMessage(I18NManager.Get("Guide_FavorabilityHint4"), ToastSeconds);
        var hint = choice.Find("Hint");
        GuideFrame.ShowHint(hint, "Guide_FavorabilityHint1");
        PointerClickListener.Get(choice.Find("BG")).onClick = _ => hint.SetActive(false);
    }

    public void ShowFavprabilityMain()
    {
        var main = Find("FavorabilityMain");
        main.SetActive(true);
        var line = main.Find<Text>("Hint/" + GuideFrame.DialogText);
        line.Value = I18NManager.Get("Guide_FavorabilityHint2");
        var show = main.Find("Btn/Show");
        GuideArrow.DoAnimation(show, 0.6f, 96);
        PointerClickListener.Get(show).onClick = _ => ShowInMain(main, line);
    }

    protected override void Awake()
    {
        GuideFrame.AtBackButton(Find("FavorabilityChangeRole/ReturnBtn"));
        GuideFrame.AtBackButton(Find("FavorabilityMain/ReturnBtn"));
    }

    private void ChooseLead(UserFavorabilityVo record)
    {
        SendOn(MessageConst.CMD_FACORABLILITY_COMETOMAIN, record);
        Find("FavorabilityChangeRole").SetActive(false);
        ShowFavprabilityMain();
    }

    /// <summary>
    /// Progress is recorded on this tap, not on leaving. The lit button's parent is then hidden so
    /// that the step cannot be sent twice, and only now do "Hide" and "ReturnBtn" get their
    /// handlers from this view.
    /// </summary>
    private void ShowInMain(SceneObject main, Text line)
    {
        SendOn(MessageConst.MODULE_DISIPOSITION_SHOW_MAINVIEW);
        const int step = GuideConst.MainLineStep_OnClick_FavorabilityShowMainViewBtn;
        GuideManager.SetRemoteGuideStep(GuideTypePB.MainGuide, step);
        GuideManager.UpdateRemoteGuide(new UserGuidePB { GuideType = GuideTypePB.MainGuide, GuideId = step });
        GuideManager.SetStatisticsRemoteGuideStep(step);

        main.Find("Btn").SetActive(false);
        line.Value = I18NManager.Get("Guide_FavorabilityHint3");
        var hint = main.Find("Hint");
        PointerClickListener.Get(main.Find("Hide")).onClick = _ =>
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

    private void SendOn(string name, params object[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));
}
