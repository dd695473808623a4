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
    public const string BehaviourTree = "VisitBattle/BehaviourTree/VisitBattleFuns";

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    public const float moveSpeed = 500;

    private const float WalkTimeScale = 2;
    private const float Arrived = 0.01f;

    private SkeletonGraphic _skg = null!;
    private string _animationName = "";
    private Vector2 _moveTowardPosition;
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

    /// <param name="spineId">The fan's look; the stage reads each look's bones and pictures once for all its fans.</param>
    public void Init(string spineId, SkeletonGraphic skg, string animationName)
    {
        _skg = skg;
        _animationName = animationName;
        skg.Data = SceneObject.GetComponentInParent<VisitBattleView>()!.LookOf(spineId, skg);
        skg.Initialize();
        Play(_animationName, 1);
        Box.Pivot = new Vector2(0.5f, 0);
        Box.AnchorAt(new Vector2(0.5f));
        Box.Size = new Vector2(300, 500);
        SceneObject.LocalScale = new Vector2(0.5f);
        _moveTowardPosition = SceneObject.LocalPosition;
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
        _moveTowardPosition = SceneObject.LocalPosition;
    }

    /// <summary>
    /// Steps towards the target, and takes the next point of the path as the target whenever the last is reached; true
    /// at the end.
    /// </summary>
    public bool DoMoving()
    {
        var target = _moveTowardPosition;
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
        _moveTowardPosition = next;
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
