using System.Diagnostics.CodeAnalysis;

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
    private const string BehaviourTree = "VisitBattle/BehaviourTree/VisitBattleFuns";
    private const float WalkTimeScale = 2;
    private const float Arrived = 0.01f;

    private LayoutBox _rect = null!;
    private SkeletonGraphic _skg = null!;
    private string _animationName = "";
    private FunsState _curState;
    private FansBehaviour? _bt;
    private List<Vector2> _paths = [];
    private int _index;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly float moveSpeed = 500;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 moveTowardPosition;

    public FunsState CurState
    {
        get => _curState;
        set
        {
            if (value == _curState)
                return;
            _curState = value;
            _bt?.SetVariable("CurState", (int)value);
        }
    }

    /// <param name="spineId">The fan's look; the stage reads each look's bones and pictures once for all its fans.</param>
    public void Init(string spineId, SkeletonGraphic skg, string animationName)
    {
        _rect = Box;
        _skg = skg;
        _animationName = animationName;
        skg.Data = SceneObject.GetComponentInParent<VisitBattleView>()!.LookOf(spineId, skg);
        skg.Initialize();
        Play(_animationName, 1);
        _rect.Pivot = new Vector2(0.5f, 0);
        _rect.AnchorAt(new Vector2(0.5f));
        _rect.Size = new Vector2(300, 500);
        SceneObject.LocalScale = new Vector2(0.5f);
        moveTowardPosition = SceneObject.LocalPosition;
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

    public void Move() => CurState = FunsState.Move;

    public void WaveHand() => CurState = FunsState.Wave;

    public void Idle() => CurState = FunsState.Idel;

    public void StartMoving()
    {
        _index = 1;
        Play(SpineMotions.Walking, WalkTimeScale);
        moveTowardPosition = SceneObject.LocalPosition;
    }

    /// <summary>
    /// Steps towards the target, and takes the next point of the path as the target whenever the last is reached; true
    /// at the end.
    /// </summary>
    public bool DoMoving()
    {
        var target = moveTowardPosition;
        var way = target - SceneObject.LocalPosition;
        if (way.Length() >= Arrived)
        {
            var step = moveSpeed * GameTime.Delta;
            SceneObject.LocalPosition =
                way.Length() <= step ? target : SceneObject.LocalPosition + Vector2.Normalize(way) * step;
            return false;
        }

        SceneObject.LocalPosition = target;
        if (_index >= _paths.Count)
            return true;

        var next = _paths[_index++];
        Reversal(SceneObject.LocalPosition.X - next.X < 0);
        moveTowardPosition = next;
        return false;
    }

    public void StartWaiting() => Play(SpineMotions.Standing, 1);

    public bool DoWaiting() => false;

    public void StartWaveing() => Play(SpineMotions.Waving, 1);

    public bool DoWaveing() => false;

    /// <summary>Faces right, or mirrored to the left.</summary>
    public void Reversal(bool isFront) => SceneObject.RotationY = isFront ? 0 : 180;

    private void Play(string animation, float timeScale)
    {
        _skg.AnimationState.SetAnimation(0, animation, loop: true);
        _skg.AnimationState.TimeScale = timeScale;
    }
}
