namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>A lost concert's score, and three ways to get stronger. The module takes only one request to leave at a time.</summary>
public abstract class FailWindow(BattleKind kind) : Window
{
    /// <summary>The first tap beside the window leaves the battle; later ones do nothing.</summary>
    private bool _canLeaveByOutsideTap = true;

    public void SetData(int score) => Find<Text>("Bg/StarAndGrade/Text/Text").Value = $"{score}";

    /// <summary>Leaves the battle for the named module.</summary>
    protected void LeaveFor(string moduleName) =>
        SendMessage(new Message(kind.Finish, MessageReciverType.DEFAULT, moduleName));

    protected override void Awake()
    {
        Find<Button>("Bg/Buttons/GotoCardCollention").Clicked += () => LeaveFor(ModuleConfig.MODULE_CARD);
        Find<Button>("Bg/Buttons/GotoSupporter").Clicked += () => LeaveFor(ModuleConfig.MODULE_SUPPORTER);
        Find<Button>("Bg/Buttons/GotoGiftPack").Clicked += () => LeaveFor(ModuleConfig.MODULE_SHOP);
        Find<Button>("Bg/ExplainBtn").Clicked += () =>
            PopupManager.ShowCommonRuleWindow(
                I18NManager.Get("Battle_FailExplain"),
                I18NManager.Get("Common_HelpExplain")
            );
    }

    protected override void OnClickOutside(SceneObject go)
    {
        if (!_canLeaveByOutsideTap)
            return;
        _canLeaveByOutsideTap = false;
        SendMessage(new Message(kind.Finish));
    }
}

/// <summary>The defeat at a main-line level. During the tutorial it only points to the cards.</summary>
public sealed class FinalEstimateFailWindow() : FailWindow(BattleKind.MainLine)
{
    protected override void Awake()
    {
        Find("Bg/Buttons/GotoSupporter").SetActive(GuideManager.IsPass1_9());
        Find("Bg/Buttons/GotoGiftPack").SetActive(GuideManager.IsPass1_9());
        base.Awake();
    }
}

/// <summary>The defeat at an activity's level.</summary>
public sealed class CapsuleFinalEstimateFail() : FailWindow(BattleKind.Capsule)
{
    public void EnterModule(string moduleName) => LeaveFor(moduleName);
}

/// <summary>
/// The defeat at a visit, a view of its panel. Only its own button leaves; the ways to get stronger go straight to their
/// modules, and the gift packs are not on sale from here.
/// </summary>
public sealed class VisitFinalEstimateFailView : View
{
    private const float ToastSeconds = 0.5f;

    public void SetData(int score) => Find<Text>("Bg/StarAndGrade/Text/Text").Value = $"{score}";

    protected override void Start()
    {
        Find<Button>("HideBtn").Clicked += () =>
        {
            SceneObject.SetActive(false);
            SendMessage(new Message(BattleKind.Visit.Finish));
        };
        Find<Button>("Bg/Buttons/GotoCardCollention").Clicked += () =>
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_CARD);
        Find<Button>("Bg/Buttons/GotoSupporter").Clicked += () =>
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_SUPPORTER);
        Find<Button>("Bg/Buttons/GotoGiftPack").Clicked += () =>
            FlowText.ShowMessage(I18NManager.Get("Common_Underdevelopment"), ToastSeconds);
        Find<Button>("Bg/ExplainBtn").Clicked += () =>
            PopupManager.ShowCommonRuleWindow(
                I18NManager.Get("Battle_FailExplain"),
                I18NManager.Get("Common_HelpExplain")
            );
    }
}
