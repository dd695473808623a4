using Encore.Game.Modules.Visit.Hub;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// The body of both visit tours: a line from the front desk, an arrow, a full-screen catcher of taps that moves the
/// tour on, and copies of the visit screens' controls that lie over them. A copy shows only while its control does;
/// meanwhile the tour lets every touch through to the feature.
/// </summary>
public abstract class VisitGuideViewBase : View
{
    private const double ClickInterval = 0.3;

    private readonly GuideStepper _stepper = new(ClickInterval);
    private Step? _shown;
    private SceneObject? _feature;
    private bool _hasLeft;

    protected SceneObject _guideView = null!;
    protected Text _guideText = null!;
    protected SceneObject _bgImage = null!;
    protected SceneObject _arrowObj = null!;

    /// <summary>The step that the next handled tap runs.</summary>
    public int CurrentStep => _stepper.Step;

    /// <summary>Moves the tour on, unless the last step came less than <see cref="ClickInterval"/> ago.</summary>
    public void OnNextStep() => _stepper.Next(RunStep);

    /// <summary>The player left the feature before the end: the tour goes and will start again next time.</summary>
    private void Leave()
    {
        (_shown, _feature) = (null, null);
        SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, FeatureName));
    }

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
        _arrowObj.SetActive(false);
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

    /// <summary>
    /// Points the arrow at <paramref name="copy"/>, turned by <paramref name="angle"/>, once its control is found on
    /// the screen; <paramref name="layer"/> (the copy or the dimming around it) shows only while the control does.
    /// </summary>
    protected void PointAt(SceneObject copy, float angle, SceneObject layer, Func<SceneObject?> original)
    {
        _arrowObj.Rotation = angle;
        _shown = new Step(copy, layer, original);
        Follow();
    }

    /// <summary>Ends the tour for good on this device.</summary>
    protected void EndGuide()
    {
        _shown = null;
        SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_LOCAL, FeatureName));
    }

    /// <summary>A control of one of the visit screens by its path under the screen's view.</summary>
    protected SceneObject? Control<TView>(string path)
        where TView : View => ViewOf<TView>()?.TryFind(path);

    /// <summary>The visit module's screens, once found; once they are gone, so is the tour.</summary>
    private SceneObject? ViewOf<TView>()
        where TView : View
    {
        if (!_feature.IsAlive())
            _feature = Scene.FindAll<VisitView>(includeInactive: true).FirstOrDefault()?.SceneObject.Parent;
        return _feature?.Children.FirstOrDefault(child => child.TryGetComponent<TView>() != null);
    }

    /// <summary>Whether the player has gone where the tour does not lead.</summary>
    protected virtual bool HasLeft() => false;

    /// <summary>Whether one of the visit screens shows now.</summary>
    protected bool IsShown<TView>()
        where TView : View => ViewOf<TView>() is { ActiveInHierarchy: true };

    protected override void LateUpdate()
    {
        if (_hasLeft)
            return;
        if ((_feature != null && !_feature.IsAlive()) || HasLeft())
        {
            _hasLeft = true;
            Leave();
        }
        else if (!GuideFrame.GiveWayToWindows(SceneObject))
            Follow();
    }

    private void Follow()
    {
        if (_shown is not { } step)
            return;
        var original = step.Original();
        var isUp = original is { ActiveInHierarchy: true };
        step.Layer.SetActive(isUp);
        _arrowObj.SetActive(isUp);
        if (!isUp)
            return;
        if (step.Dressed != original)
            GuideFrame.TakeLook(step.Copy, step.Dressed = original!);
        GuideFrame.LieOver(step.Copy, original!);
        _arrowObj.WorldPosition = step.Copy.WorldPosition;
    }

    private sealed class Step(SceneObject copy, SceneObject layer, Func<SceneObject?> original)
    {
        public SceneObject Copy { get; } = copy;
        public SceneObject Layer { get; } = layer;
        public Func<SceneObject?> Original { get; } = original;
        public SceneObject? Dressed { get; set; }
    }
}
