using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>A fan as a small figure that stands, waves or walks to and fro.</summary>
public sealed class FansFigureItem : Component
{
    public float moveSpeed = 1;
    public Vector2 moveTowardPosition;

    private SkeletonGraphic _skg = null!;
    private string _animationName = null!;
    private Tween? _walk;
    private Vector2 _startPos;
    private Vector2 _endPos;
    private float _time;
    private bool _reversal;

    [MemberNotNull(nameof(_animationName))]
    public void Init(string figureId, SkeletonGraphic skg, string animationName)
    {
        (_skg, _animationName) = (skg, animationName);
        skg.Data = SpineUtil.BuildSkeletonDataAsset(figureId, skg);
        skg.Initialize();
        Play(animationName);

        Box.Pivot = new Vector2(0.5f, 0);
        Box.AnchorAt(Box.Pivot);
        Box.Size = new Vector2(300, 500);
        SceneObject.LocalScale = new Vector2(0.5f);
        moveTowardPosition = SceneObject.LocalPosition;
    }

    /// <summary>Takes one frame's step towards the path's first point.</summary>
    public void Move(IReadOnlyList<Vector2> path, float deltaTime)
    {
        var from = SceneObject.LocalPosition;
        var way = path[0] - from;
        var direction = way == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(way);
        SceneObject.WorldPosition = Vector2.Lerp(from, from + direction * moveSpeed, GameTime.Delta);
    }

    public void Reversal(bool isFront)
    {
        if (!isFront)
            SceneObject.RotationY = (SceneObject.RotationY + 180) % 360;
    }

    /// <summary>Walks to a point and back again for ever, resting a moment between rounds.</summary>
    public void DoPatrol(Vector2 endPos, float time, float delay, bool reversal)
    {
        _reversal = reversal;
        KillTween();
        Play(SpineMotions.Standing);
        Reversal(!reversal);
        (_time, _endPos, _startPos) = (time, endPos, Box.AnchoredPosition);
        _walk = Tweens
            .Sequence(this)
            .AppendInterval(delay)
            .AppendCallback(() => Play(_animationName))
            .Append(SceneObject.TweenAnchoredMove(endPos, time).SetEase(Ease.Linear))
            .OnComplete(PatrolEnd);
    }

    /// <summary>Turns and walks back to where the walk began, then rests and sets off again.</summary>
    public void PatrolEnd()
    {
        Reversal(!_reversal);
        _walk = SceneObject
            .TweenAnchoredMove(_startPos, _time)
            .SetEase(Ease.Linear)
            .OnComplete(() => DoPatrol(_endPos, _time, Rng.Range(0.8f, 2.2f), true));
    }

    public void Stand() => Rest(() => SpineMotions.Standing);

    public void WaveHand() => Rest(() => SpineMotions.Waving);

    /// <summary>Turns at random, then waves two times in three, standing otherwise.</summary>
    public void RandonAnimation() => Rest(() => Rng.Range(0, 100) < 66 ? SpineMotions.Waving : SpineMotions.Standing);

    public void KillTween()
    {
        _walk?.Kill();
        _walk = null;
    }

    protected override void OnDestroy() => KillTween();

    protected override void Update()
    {
        var way = moveTowardPosition - SceneObject.LocalPosition;
        SceneObject.LocalPosition =
            way.Length() <= 0.01f
                ? moveTowardPosition
                : SceneObject.LocalPosition + Vector2.Normalize(way) * moveSpeed * GameTime.Delta;
    }

    /// <param name="animation">Chosen once the figure has turned.</param>
    private void Rest(Func<string> animation)
    {
        KillTween();
        Reversal(Rng.Range(0, 100) > 50);
        Play(animation());
    }

    private void Play(string animation) => _skg.AnimationState.SetAnimation(0, animation, loop: true);
}
