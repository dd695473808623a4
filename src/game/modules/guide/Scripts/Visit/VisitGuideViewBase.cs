using Encore.Game.Modules.Visit.Hub;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// The body of both visit tours: a line from the front desk, an arrow, a full-screen catcher of taps that moves the
/// tour on, and replicas of the visit screens' controls where those screens lay them out.
/// </summary>
public abstract class VisitGuideViewBase : View
{
    private const double ClickInterval = 0.3;

    private readonly GuideStepper _stepper = new(ClickInterval);
    private SceneObject? _feature;
    private bool _hasLeft;

    protected SceneObject _guideView = null!;
    protected Text _guideText = null!;
    protected SceneObject _bgImage = null!;
    protected SceneObject _arrowObj = null!;

    /// <summary>The step that the next handled tap runs.</summary>
    internal int CurrentStep => _stepper.Step;

    /// <summary>Moves the tour on, unless the last step came less than <see cref="ClickInterval"/> ago.</summary>
    public void OnNextStep() => _stepper.Next(RunStep);

    /// <summary>The name under which the tour's state is kept, which its last step closes.</summary>
    protected abstract string FeatureName { get; }

    protected abstract void RunStep(int step);

    protected abstract void InitGuide();

    protected override void Awake()
    {
        _guideView = Find("GuideView");
        _guideText = Find<Text>("GuideView/" + GuideFrame.DialogText);
        _bgImage = Find("BgImage");
        _arrowObj = Find("Arrow");
        _bgImage.GetOrAddComponent<Button>().Clicked += OnNextStep;
        _stepper.Step = 0;
    }

    protected override void Start()
    {
        GuideArrow.DoAnimation(SceneObject);
        InitGuide();
    }

    protected void SetStep(int step) => _stepper.Step = step;

    protected void ShowDialog(string hintKey) => GuideFrame.ShowHint(_guideView, hintKey);

    protected void SetHint(string hintKey) => _guideText.Value = I18NManager.Get(hintKey);

    /// <summary>Turns the arrow by <paramref name="angle"/> and puts it on <paramref name="target"/>'s place.</summary>
    protected void PointAt(SceneObject target, float angle)
    {
        _arrowObj.Rotation = angle;
        PlaceArrowOn(target);
    }

    protected void PlaceArrowOn(SceneObject target) => _arrowObj.WorldPosition = target.WorldPosition;

    /// <summary>Ends the tour for good on this device.</summary>
    protected void EndGuide() => SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_LOCAL, FeatureName));

    /// <summary>
    /// A tour whose visit screens have gone (the back key took the player out) would stay over what follows: it goes,
    /// and starts again next time.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_hasLeft)
            return;
        _feature ??= Scene.FindAll<VisitView>(includeInactive: true).FirstOrDefault()?.SceneObject.Parent;
        if (_feature is null)
            return;
        if (!_feature.IsAlive())
        {
            _hasLeft = true;
            SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, FeatureName));
        }
    }
}
