/*
 * Runs the first diary page as a numbered sequence laid over the diary editor. Start and the taps
 * go through OnNextStep, whose stepper hands RunStep a step number; the matching case sends the
 * editor its message and sets up the arrow, the dialog and whatever takes the next tap. _bgImage
 * takes the tap in steps with no control of their own to point at, so it must be off while today,
 * the template or the label is the target. The steps build on one another: the day found in step 2
 * is the one step 3 sends.
 */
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
    /// <summary>
    /// RunStep has no case below 2: a lower start would fall into its default branch and report the
    /// guide as ended at once.
    /// </summary>
    private const int FirstStep = 2;
    private const int GuideTemplate = 5001;
    /// <summary>
    /// Compared with the index of today's cell, not with a row number: index 20 still gets
    /// LowDialog, 21 gets HighDialog.
    /// </summary>
    private const int LowRows = 20;
    private const float FadeSeconds = 0.3f;
    private const float GuidedDim = 0.4f;
    private static readonly Vector2 HighDialog = new(0, 187);
    private static readonly Vector2 LowDialog = new(0, -888);
    private static readonly Vector2 ArrowNudge = new(0, -30);

    private readonly GuideStepper _stepper = new(TapPause) { Step = FirstStep };
    private SceneObject _guideView = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "Looked up with its frame; nothing reads it yet.")]
    private Text _guideText = null!;
    private Image _bg = null!;
    private SceneObject _bgImage = null!;
    private SceneObject _arrowObj = null!;
    private DateTime _today;

    protected override void Awake()
    {
        _guideView = Find("GuideView");
        _guideText = Find<Text>($"GuideView/{GuideFrame.DialogText}");
        _bg = Find<Image>("Bg");
        _bgImage = Find("BgImage");
        _arrowObj = Find("Arrow");
        PointerClickListener.Get(_bgImage).onClick = _ => OnNextStep();
        _bgImage.SetActive(false);
        _arrowObj.SetActive(false);
        _guideView.SetActive(false);
    }

    /// <summary>
    /// The first step runs without a tap, after Awake has looked up the objects it uses.
    /// </summary>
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
                // The template sent is the fixed GuideTemplate. From here no single control is the
                // target, so _bgImage comes on to take the next tap.
                _arrowObj.SetActive(false);
                SendOn(MessageConst.CMD_LOVEDIARY_TEMPLATE_SELECT, GuideTemplate);
                _bg.TweenColor(new Color(0, 0, 0, GuidedDim), FadeSeconds);
                Say("GuideView3", "Guide_LoveDiaryGuideViewHint3");
                _bgImage.SetActive(true);
                break;
            case 5:
                _bgImage.SetActive(true);
                SendOn(MessageConst.CMD_LOVEDIARY_ENTER_SELECT_IMAGE);
                _arrowObj.SetActive(false);
                // Only the alpha changes: the black set in step 4 stays and fades out.
                _bg.TweenAlpha(0, FadeSeconds);
                Say("GuideView2", "Guide_LoveDiaryGuideViewHint4");
                break;
            case 6:
                SendOn(MessageConst.CMD_LOVEDIARY_ENTER_SELECT_NONE);
                // With _bgImage off, the label's own button is the only thing that this step sets
                // up to move the guide on.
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
                // Steps past 8 land here and report the diary's guide as ended.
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
        // FindIndex gives -1 when today is not among the days; Max turns that into 0, so the first
        // cell is pointed at instead of GetChild failing.
        var index = Math.Max(0, days.FindIndex(day => day.Date == _today.Date));
        var grid = Find("Scroll View/Viewport/Content");
        // The grid places its days late in the frame; the arrow goes to today's place now.
        Layout.RebuildNow(grid);
        var cell = grid.GetChild(index);
        PlaceArrow(cell, 270, ArrowNudge);
        GuideArrow.DoAnimation(SceneObject, 0.6f, 96);
        _guideView.Box.AnchoredPosition = index > LowRows ? HighDialog : LowDialog;
        GuideFrame.ShowHint(_guideView, "Guide_LoveDiaryGuideViewHint1");
        var click = Find("Scroll ViewClick");
        // As a child of today's cell at local zero, the click area sits on the cell, and it
        // vanishes with the scroll view that step 3 hides.
        click.SetParent(cell);
        click.LocalPosition = Vector2.Zero;
        PointerClickListener.Get(click).onClick = _ => OnNextStep();
    }

    private void PointAtTemplate()
    {
        Find("Scroll View").SetActive(false);
        SendOn(MessageConst.MODULE_LOVEDIARY_SHOW_TEMPLATE_PANEL, _today);
        _guideView.Box.AnchoredPosition = LowDialog;
        var templates = Find("TemplateViewScroll View");
        var item = templates.Find("Viewport/Content/TemplateItem");
        templates.SetActive(true);
        PlaceArrow(item, 180, Vector2.Zero);
        // A tap that the pause ignores leaves the template where it is, to be tapped again.
        PointerClickListener.Get(item).onClick = _ =>
        {
            if (_stepper.IsResting)
                return;
            templates.SetActive(false);
            OnNextStep();
        };
    }

    private void PointAtLabel()
    {
        var label = Find("Label");
        label.SetActive(true);
        PlaceArrow(label, 120, Vector2.Zero);
        PointerClickListener.Get(label.Find("SelectBtn")).onClick = _ =>
        {
            // Without this check a tap during the pause would hide the label while the step stayed
            // at 6, and with _bgImage off there would be nothing left to tap.
            if (_stepper.IsResting)
                return;
            OnNextStep();
            label.SetActive(false);
        };
    }

    /// <summary>The dialog takes the placeholder's place and says the hint.</summary>
    private void Say(string placeholder, string hintKey) =>
        GuideFrame.TakePlaceholder(_guideView, Find(placeholder), hintKey);

    /// <summary>Shows the arrow on the target's place, turned and then moved in its own coordinates.</summary>
    private void PlaceArrow(SceneObject target, float angle, Vector2 nudge)
    {
        _arrowObj.SetActive(true);
        _arrowObj.Rotation = angle;
        // The world position goes first because it overwrites the local one; a nudge added before
        // it would be lost. ArrowNudge then moves the arrow 30 units down from the cell.
        _arrowObj.WorldPosition = target.WorldPosition;
        _arrowObj.LocalPosition += nudge;
    }

    private void SendOn(string name, params object[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));
}
