using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Points at the gem single draw, back from its result, at the gold page and its single draw, and out.</summary>
public sealed class DrawCardGuideView : View
{
    private const double Pause = 1;
    private const float FadeSeconds = 0.3f;

    // The arrow stands off the middle of each target: above left of the draw buttons and of Back, right of the tab.
    private const float GemAngle = 150;
    private const float TabAngle = 45;
    private const float BackAngle = 60;
    private static readonly Vector2 GemOffset = new(-200, 100);
    private static readonly Vector2 TabOffset = new(100, -20);
    private static readonly Vector2 BackOffset = new(-60, 70);

    // Where the hand and its sparkle stand in the arrow. Stood off Back above its left, the arrow points away from it,
    // so there the hand hangs back below its right: the fingertip rests inside the button's right edge, and the hand
    // lies beside the button rather than over it. At the single draw the fingertip rests in the button's blank right
    // end and the hand leans off up its right edge, in the gap before the ten-draw and below the free draw's line, so
    // that as it bobs down past the button's foot it crosses neither the caption nor the cost. The
    // gold tab stands low, so there the fingertip rests high in the tab, right of its symbol, and the hand below it
    // leans off over the tab's blank right side, above the screen's foot and clear of the tab's name.
    private static readonly Vector2 TabHandPose = new(28, 109);
    private static readonly Vector2 TabSparklePose = new(28, 79);
    private static readonly Vector2 OnceHandPose = new(-393, -89);
    private static readonly Vector2 OnceSparklePose = new(-393, -119);
    private static readonly Vector2 BackHandPose = new(-30, -137);
    private static readonly Vector2 BackSparklePose = new(-30, -167);

    private readonly GuideStepper _stepper = new(Pause);
    private SceneObject _guideView = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "Looked up and hidden; no step lights it.")]
    private SceneObject _highlight = null!;
    private Image _bg = null!;
    private SceneObject _arrowObj = null!;
    private SceneObject _backBtn = null!;
    private SceneObject _pagingLowerBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _Content = null!;
    private SceneObject _onceBtn = null!;

    public bool isGoldStep { get; private set; }

    /// <summary>The step that the next tap or result runs.</summary>
    private int Step => _stepper.Step;

    /// <summary>Runs when a draw's results show.</summary>
    public void ShowNextStep() => OnNextGoldStep();

    public void InitGemGuide()
    {
        isGoldStep = false;
        _Content.Show();
        GuideFrame.ShowHint(_guideView, "Guide_DrawCardGuideViewHint1");
        PlaceArrow(_onceBtn, GemAngle, GemOffset);
        _backBtn.Hide();
        _stepper.Step = 3;
    }

    public void InitGoldGuide()
    {
        isGoldStep = true;
        _Content.Hide();
        GuideFrame.ShowHint(_guideView, "Guide_DrawCardGuideViewHint2");
        PlaceArrow(_pagingLowerBtn, TabAngle, TabOffset);
        _pagingLowerBtn.Show();
        _backBtn.Hide();
        _stepper.Step = 2;
    }

    protected override void Awake()
    {
        _guideView = Find("GuideView");
        _bg = GetComponent<Image>();
        _arrowObj = Find("Arrow");
        _backBtn = Find("BackBtn");
        GuideFrame.AtBackButton(_backBtn);
        _pagingLowerBtn = Find("TabBtnBar/Grid/1");
        _Content = Find("GemItem");
        _onceBtn = Find("GemItem/GemOnceBtn");
        Find("BgImage").Hide();
        _highlight = Find("Highlight");
        _highlight.Hide();
    }

    protected override void Start()
    {
        GuideArrow.DoAnimation(SceneObject);
        PointerClickListener.Get(_onceBtn).onClick = _ =>
        {
            if (isGoldStep)
                OnNextGoldStep();
            else
                OnNextStep();
        };
        PointerClickListener.Get(_pagingLowerBtn).onClick = _ =>
        {
            // A tap in the pause after the last step runs nothing: the tab stays, to be tapped again.
            if (_stepper.IsResting)
                return;
            _pagingLowerBtn.Hide();
            Transmit(MessageConst.CMD_DRAWCARD_GOTO_GOLD_DRAW);
            OnNextGoldStep();
        };
        PointerClickListener.Get(_backBtn).onClick = _ => BackClick();
    }

    private void OnNextGoldStep() =>
        _stepper.Next(step =>
        {
            switch (step)
            {
                case 2:
                    _guideView.Hide();
                    _pagingLowerBtn.Hide();
                    _Content.Show();
                    PlaceArrow(_onceBtn, GemAngle, GemOffset);
                    break;
                case 3:
                    Transmit(MessageConst.CMD_DRAWCARD_GOLD_DRAW_ONCE);
                    LetTheDrawPlay();
                    break;
                case 4 or 5:
                    PlaceArrow(_backBtn, BackAngle, BackOffset);
                    _backBtn.Show();
                    break;
            }
        });

    private void OnNextStep() =>
        _stepper.Next(step =>
        {
            if (step != 3)
                return;
            LetTheDrawPlay();
            Transmit(MessageConst.CMD_DRAWCARD_GEM_DRAW_ONCE);
        });

    private void BackClick()
    {
        _backBtn.Hide();
        if (!isGoldStep)
        {
            Transmit(MessageConst.MODULE_VIEW_BACK_DRAWCARD);
            InitGoldGuide();
            return;
        }
        if (Step == 5)
        {
            SceneObject.Hide();
            ModuleManager.Instance.GoBack();
        }
        else if (Step == 6)
            ModuleManager.Instance.GoBack();
    }

    private void LetTheDrawPlay()
    {
        _bg.TweenColor(Color.Clear, FadeSeconds);
        _arrowObj.Hide();
        _Content.Hide();
        _guideView.Hide();
        GuideManager.Hide();
    }

    /// <summary>Turns the arrow, puts it on the target's place and moves it off by the offset, and shows it.</summary>
    private void PlaceArrow(SceneObject target, float angle, Vector2 offset)
    {
        var (hand, sparkle) =
            target == _backBtn ? (BackHandPose, BackSparklePose)
            : target == _onceBtn ? (OnceHandPose, OnceSparklePose)
            : (TabHandPose, TabSparklePose);
        _arrowObj.Find("Image/Hand").Box.AnchoredPosition = hand;
        _arrowObj.Find("Image/Particle").Box.AnchoredPosition = sparkle;
        _arrowObj.Rotation = angle;
        _arrowObj.WorldPosition = target.WorldPosition;
        _arrowObj.LocalPosition += offset;
        _arrowObj.Show();
    }

    private void Transmit(string name) => SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission));
}
