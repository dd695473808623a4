using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Love.Diary;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// The first diary page in taps: today in the calendar, a template, the image bar opened and closed, the label
/// chosen. Each tap runs the next step, and taps that follow a handled one within 0.3 s are ignored.
/// </summary>
public sealed class LoveDiaryGuideView : View
{
    private const double TapPause = 0.3;
    private const int FirstStep = 2;
    private const int GuideTemplate = 5001;
    private const int LowRows = 20;
    private const float FadeSeconds = 0.3f;
    private const float GuidedDim = 0.4f;
    private const string CalendarView = "CalendarView";
    private const string TemplateView = "TemplateView";
    private const string EditView = "LoveDiaryEditView";
    private static readonly Vector2 HighDialog = new(0, 187);
    private static readonly Vector2 LowDialog = new(0, -888);
    private static readonly Vector2 ArrowNudge = new(0, -30);

    private readonly GuideStepper _stepper = new(TapPause) { Step = FirstStep };
    private SceneObject _guideView;

    [SuppressMessage("Style", "IDE0052", Justification = "Looked up with its frame; nothing reads it yet.")]
    private Text _guideText;
    private Image _bg;
    private SceneObject _bgImage;
    private SceneObject _arrowObj;
    private SceneObject _dim;
    private DateTime _today;
    private bool _bobbing;

    /// <summary>A window that a feature raises beneath a step comes first.</summary>
    protected override void Update() => GuideFrame.GiveWayToWindows(SceneObject);

    protected override void Awake()
    {
        _guideView = Find("GuideView");
        _guideText = Find<Text>($"GuideView/{GuideFrame.DialogText}");
        _bg = Find<Image>("Bg");
        _bgImage = Find("BgImage");
        _arrowObj = Find("Arrow");
        _dim = Find("Dim");
        PointerClickListener.Get(_bgImage).onClick = _ => OnNextStep();
        _bgImage.SetActive(false);
        _arrowObj.SetActive(false);
        _guideView.SetActive(false);
    }

    protected override void Start() => OnNextStep();

    public void OnNextStep() => _stepper.Next(RunStep);

    private void RunStep(int step)
    {
        switch (step)
        {
            case 2:
                PointAtToday();
                break;
            case 3:
                PointAtTemplate();
                break;
            case 4:
                _arrowObj.SetActive(false);
                SendOn(MessageConst.CMD_LOVEDIARY_TEMPLATE_SELECT, GuideTemplate);
                _bg.TweenAlpha(GuidedDim, FadeSeconds);
                Say("GuideView3", "Guide_LoveDiaryGuideViewHint3");
                _bgImage.SetActive(true);
                break;
            case 5:
                _bgImage.SetActive(true);
                SendOn(MessageConst.CMD_LOVEDIARY_ENTER_SELECT_IMAGE);
                _arrowObj.SetActive(false);
                _bg.TweenAlpha(0, FadeSeconds);
                Say("GuideView2", "Guide_LoveDiaryGuideViewHint4");
                break;
            case 6:
                SendOn(MessageConst.CMD_LOVEDIARY_ENTER_SELECT_NONE);
                _bgImage.SetActive(false);
                _bg.TweenAlpha(0, FadeSeconds);
                Say("GuideView3", "Guide_LoveDiaryGuideViewHint5");
                PointAtLabel();
                break;
            case 7:
                _bgImage.SetActive(true);
                _arrowObj.SetActive(false);
                SendOn(MessageConst.CMD_LOVEDIARY_ENTER_SELECT_LABEL, true);
                Say("GuideView4", "Guide_LoveDiaryGuideViewHint6");
                break;
            case 8:
                _bgImage.SetActive(true);
                _arrowObj.SetActive(false);
                Say("GuideView4", "Guide_LoveDiaryGuideViewHint7");
                // The label selection is the player's: the editor shows the guide again when it closes.
                GuideManager.Hide();
                break;
            default:
                SendMessage(
                    new Message(
                        MessageConst.MOUDLE_GUIDE_END_SERVER,
                        ModuleConfig.MODULE_LOVEDIARY,
                        MessageReciverType.DEFAULT
                    )
                );
                break;
        }
    }

    private void PointAtToday()
    {
        _bgImage.SetActive(false);
        _today = DateUtil.GetTodayDt();
        var days = LoveDiaryModel.ToDays(_today);
        var index = Math.Max(0, days.FindIndex(day => day.Date == _today.Date));
        var cell = Find("Scroll View/Viewport/Content/Cell");
        GuideFrame.WhenShown(this, CalendarView, $"Scroll View/Content/Day{index}", original =>
        {
            Find("Scroll View").SetActive(true);
            Light(cell, original);
            PointArrow(cell, 270, ArrowNudge);
            _guideView.Box.AnchoredPosition = index > LowRows ? HighDialog : LowDialog;
            GuideFrame.ShowHint(_guideView, "Guide_LoveDiaryGuideViewHint1");
            var click = Find("Scroll ViewClick");
            click.SetParent(cell);
            click.Box.Stretch();
            click.SetActive(true);
            PointerClickListener.Get(click).onClick = _ => OnNextStep();
        });
    }

    private void PointAtTemplate()
    {
        Find("Scroll View").SetActive(false);
        _dim.SetActive(false);
        _arrowObj.SetActive(false);
        SendOn(MessageConst.MODULE_LOVEDIARY_SHOW_TEMPLATE_PANEL, _today);
        _guideView.Box.AnchoredPosition = LowDialog;
        var templates = Find("TemplateViewScroll View");
        var item = templates.Find("Viewport/Content/TemplateItem");
        GuideFrame.WhenShown(this, TemplateView, $"Scroll View/Viewport/Content/Template{GuideTemplate}", original =>
        {
            templates.SetActive(true);
            Light(item, original);
            PointArrow(item, 180, Vector2.Zero);
            PointerClickListener.Get(item).onClick = _ =>
            {
                if (_stepper.IsResting)
                    return;
                templates.SetActive(false);
                _dim.SetActive(false);
                OnNextStep();
            };
        });
    }

    private void PointAtLabel()
    {
        var label = Find("Label");
        GuideFrame.WhenShown(this, EditView, "Label", original =>
        {
            Light(label, original);
            PointArrow(label, 120, Vector2.Zero);
            PointerClickListener.Get(label.Find("SelectBtn")).onClick = _ =>
            {
                if (_stepper.IsResting)
                    return;
                OnNextStep();
                label.SetActive(false);
                _dim.SetActive(false);
            };
        });
    }

    /// <summary>The dialog takes the placeholder's place and says the hint.</summary>
    private void Say(string placeholder, string hintKey) =>
        GuideFrame.TakePlaceholder(_guideView, Find(placeholder), hintKey);

    private void Light(SceneObject copy, SceneObject original)
    {
        GuideFrame.Mirror(copy, original);
        copy.SetActive(true);
        _dim.SetActive(true);
    }

    /// <summary>Turns the arrow to point at the target from its side, and starts it bobbing the first time.</summary>
    private void PointArrow(SceneObject target, float angle, Vector2 nudge)
    {
        _arrowObj.SetParent(target);
        _arrowObj.Box.AnchorAt(new Vector2(0.5f));
        _arrowObj.Box.AnchoredPosition = nudge;
        _arrowObj.Rotation = angle;
        _arrowObj.SetActive(true);
        _arrowObj.MoveToFront();
        if (_bobbing)
            return;
        _bobbing = true;
        GuideArrow.DoAnimation(target, 0.6f, 96);
    }

    private void SendOn(string name, params object[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));
}
