using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Points at the gem single draw, back from its result, at the gold page and its single draw, and out.</summary>
public sealed class DrawCardGuideView : FeatureCopyView
{
    private const double Pause = 1;
    private const float FadeSeconds = 0.3f;

    // The arrow stands off the middle of each target (the gold tab's own place is the foot of the screen): above left
    // of the draw buttons and of Back, right of the tab.
    private const float GemAngle = 150;
    private const float TabAngle = 45;
    private const float BackAngle = 60;
    private static readonly Vector2 GemOffset = new(-200, 100);
    private static readonly Vector2 TabOffset = new(100, -20);
    private static readonly Vector2 BackOffset = new(-60, 70);

    private readonly GuideStepper _stepper = new(Pause);
    private SceneObject _guideView;

    [SuppressMessage("Style", "IDE0052", Justification = "Looked up and hidden; no step lights it.")]
    private SceneObject _highlight;
    private Image _bg;
    private Color _dimmed;
    private SceneObject _arrowObj;
    private SceneObject _backBtn;
    private SceneObject _pagingLowerBtn;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _Content;
    private SceneObject _onceBtn;

    public bool isGoldStep { get; private set; }

    /// <summary>The step that the next tap or result runs.</summary>
    public int Step => _stepper.Step;

    /// <summary>Runs when a draw's results show.</summary>
    public void ShowNextStep() => OnNextGoldStep();

    public void InitGemGuide()
    {
        isGoldStep = false;
        _stepper.Step = 3;
        ShowOver(
            () =>
            {
                _bg.Color = _dimmed;
                _backBtn.Hide();
                GuideFrame.ShowHint(_guideView, "Guide_DrawCardGuideViewHint1");
                _Content.Show();
                PointAt(_arrowObj, _onceBtn, GemAngle, GemOffset, atCentre: true);
            },
            (_onceBtn, () => GuideFrame.Original("DrawCard", "GemUI/GemOnceBtn"))
        );
    }

    public void InitGoldGuide()
    {
        isGoldStep = true;
        _stepper.Step = 2;
        ShowOver(
            () =>
            {
                _bg.Color = _dimmed;
                _Content.Hide();
                _backBtn.Hide();
                GuideFrame.ShowHint(_guideView, "Guide_DrawCardGuideViewHint2");
                _pagingLowerBtn.Show();
                PointAt(_arrowObj, _pagingLowerBtn, TabAngle, TabOffset, atCentre: true);
            },
            (_pagingLowerBtn, () => GuideFrame.Original("DrawCard", "TabBtnBar/Grid/1"))
        );
    }

    protected override void Awake()
    {
        base.Awake();
        _guideView = Find("GuideView");
        _bg = Find<Image>("Dim");
        _dimmed = _bg.Color;
        _arrowObj = Find("Arrow");
        _backBtn = Find("BackBtn");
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
            // A tap in the pause after the last step runs nothing: the tab stays, lit, to be tapped again.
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
                    ShowOver(
                        () =>
                        {
                            _guideView.Hide();
                            _pagingLowerBtn.Hide();
                            _Content.Show();
                            PointAt(_arrowObj, _onceBtn, GemAngle, GemOffset, atCentre: true);
                        },
                        (_onceBtn, () => GuideFrame.Original("DrawCard", "GoldUI/GoldOnceBtn"))
                    );
                    break;
                case 3:
                    Transmit(MessageConst.CMD_DRAWCARD_GOLD_DRAW_ONCE);
                    LetTheDrawPlay();
                    break;
                case 4 or 5:
                    ShowOver(
                        () =>
                        {
                            PointAt(_arrowObj, _backBtn, BackAngle, BackOffset, atCentre: true);
                            _backBtn.Show();
                        },
                        (_backBtn, SharedBackButton)
                    );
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
            Wait();
            SceneObject.Hide();
            ModuleManager.Instance.GoBack();
        }
        else if (Step == 6)
            ModuleManager.Instance.GoBack();
    }

    private void LetTheDrawPlay()
    {
        Wait();
        _bg.TweenColor(Color.Clear, FadeSeconds);
        _arrowObj.Hide();
        _Content.Hide();
        _guideView.Hide();
        GuideManager.Hide();
    }
}
