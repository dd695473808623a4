using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Mainline.Battle.Supporters;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>What a fan on the road to the venue is told to do.</summary>
public enum FunsState
{
    None,
    Move,
    Wave,
    Idel,
}

/// <summary>A fan on the road to the venue: it waits, walks its path to its own place there, or waves.</summary>
public sealed class VisitFansSpineItem : Component
{
    public const string BehaviourTree = "VisitBattle/BehaviourTree/VisitBattleFuns";

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    public const float moveSpeed = 500;

    private const float WalkTimeScale = 2;
    private const float Arrived = 0.01f;

    private FansFigureItem _figure = null!;
    private SkeletonGraphic _skg = null!;
    private FansBehaviour? _bt;
    private List<Vector2> _paths = [];
    private int _index;

    public FunsState CurState
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            _bt?.SetVariable("CurState", (int)value);
        }
    }

    public void Init(SkeletonData? look, SkeletonGraphic skg, string animationName)
    {
        _skg = skg;
        _figure = SceneObject.GetOrAddComponent<FansFigureItem>();
        _figure.Init(look, skg, animationName);
        _figure.moveSpeed = moveSpeed;
        _paths = [];
    }

    public void InitBehaviorTree()
    {
        _bt = SceneObject.AddComponent<FansBehaviour>();
        _bt.Item = this;
        _bt.Load(BehaviourTree, ModuleConfig.MODULE_VISITBATTLE);
        CurState = FunsState.None;
    }

    public void SetPath(List<Vector2> path) => _paths = path;

    /// <summary>Puts the fan somewhere at once, where it then stays.</summary>
    public void Place(Vector2 position) => _figure.Place(position);

    public void Move() => CurState = FunsState.Move;

    public void WaveHand() => CurState = FunsState.Wave;

    public void Idle() => CurState = FunsState.Idel;

    public void StartMoving()
    {
        _index = 1;
        Play(SpineUtil.Walking, WalkTimeScale);
        _figure.moveTowardPosition = SceneObject.LocalPosition;
    }

    /// <summary>Takes the next point of the path as the target whenever the last is reached; true at the end.</summary>
    public bool DoMoving()
    {
        var target = _figure.moveTowardPosition;
        if (Vector2.Distance(SceneObject.LocalPosition, target) >= Arrived)
            return false;

        SceneObject.LocalPosition = target;
        if (_index >= _paths.Count)
            return true;

        var next = _paths[_index++];
        Reversal(SceneObject.LocalPosition.X - next.X < 0);
        _figure.moveTowardPosition = next;
        return false;
    }

    public void StartWaiting() => Play(SpineUtil.Standing, 1);

    public bool DoWaiting() => false;

    public void StartWaveing() => Play(SpineUtil.Waving, 1);

    public bool DoWaveing() => false;

    /// <summary>Faces right, or mirrored to the left.</summary>
    public void Reversal(bool isFront) => SceneObject.RotationY = isFront ? 0 : 180;

    private void Play(string animation, float timeScale)
    {
        _skg.AnimationState.SetAnimation(0, animation, loop: true);
        _skg.AnimationState.TimeScale = timeScale;
    }
}
