namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// The body of a guide view whose steps light a feature's controls. Its root catches touches only while a step shows;
/// a window that the feature opens over a shown step puts the step out of sight until it closes; and each replica
/// follows its original, so that it stays exactly over it while the feature's screen settles.
/// </summary>
public abstract class ScriptView : View
{
    private readonly List<Replica> _replicas = [];
    private readonly HashSet<Window> _windowsUnderStep = [];
    private Empty4Raycast _blocker = null!;
    private Group _group = null!;
    private SceneObject? _dim;
    private bool _isWaiting;

    /// <summary>Whether one of the view's steps is shown and waits for its tap.</summary>
    public bool IsStepShown { get; private set; }

    /// <summary>The path of the dimming that shows only with a step.</summary>
    protected virtual string DimPath => "Bg";

    /// <summary>Whether the shown step blocks every touch outside its target.</summary>
    protected bool BlocksTouches
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = true;

    protected override void Awake()
    {
        _blocker = SceneObject.GetOrAddComponent<Empty4Raycast>();
        _group = SceneObject.GetOrAddComponent<Group>();
        _dim = SceneObject.TryFind(DimPath);
        EndStep();
    }

    /// <summary>
    /// A step shows. While any window but those it copies is open (a level-up, an award, an error), the step is out
    /// of sight and lets touches through, so that the window can be closed.
    /// </summary>
    protected void BeginStep(params Window[] copied)
    {
        IsStepShown = true;
        _windowsUnderStep.Clear();
        _windowsUnderStep.UnionWith(copied);
        _isWaiting = IsCovered();
        Apply();
    }

    /// <summary>No step shows: the view lets every touch through while the feature, a reply or a story runs.</summary>
    protected void EndStep()
    {
        IsStepShown = false;
        _replicas.Clear();
        Apply();
    }

    /// <summary>Lays a replica over the feature's control, now and whenever the control moves while the step shows.</summary>
    protected void LieOver(SceneObject copy, Func<SceneObject?> original)
    {
        _replicas.RemoveAll(replica => replica.Copy == copy);
        var replica = new Replica(copy, original);
        _replicas.Add(replica);
        replica.Follow();
    }

    protected override void Update()
    {
        if (!IsStepShown)
            return;
        var isWaiting = IsCovered();
        if (isWaiting != _isWaiting)
        {
            _isWaiting = isWaiting;
            Apply();
        }
        foreach (var replica in _replicas)
            replica.Follow();
    }

    /// <summary>A phone notice lays no mask and goes by itself: the step shows over it.</summary>
    private bool IsCovered() =>
        PopupManager.OpenWindows.Any(window =>
            window.IsAlive()
            && !window.IsClosing
            && !_windowsUnderStep.Contains(window)
            && window is not (Phone.Notices.SmsTipsWindow or Phone.Notices.CallTipsWindow)
        );

    private void Apply()
    {
        if (_blocker is null)
            return;
        var isShown = IsStepShown && !_isWaiting;
        _blocker.Enabled = isShown && BlocksTouches;
        _group.Alpha = isShown || !IsStepShown ? 1 : 0;
        _group.TakesHits = isShown;
        _dim?.SetActive(isShown);
    }

    private sealed class Replica(SceneObject copy, Func<SceneObject?> find)
    {
        // A search walks the scene: while the original is away, it is looked for now and then, not every frame.
        private const double SearchInterval = 0.5;

        private SceneObject? _original;
        private double _nextSearch;

        public SceneObject Copy => copy;

        /// <summary>Until the feature has built its control, the replica keeps the place that its template gives it.</summary>
        public void Follow()
        {
            if ((!_original.IsAlive() || !_original.ActiveInHierarchy) && GameTime.Real >= _nextSearch)
            {
                _original = find();
                _nextSearch = GameTime.Real + SearchInterval;
            }
            if (!_original.IsAlive())
                return;
            if (copy.IsAlive() && GuideFrame.Misplacement(copy, _original) > 0.5f)
                GuideFrame.LieOver(copy, _original);
        }
    }
}
