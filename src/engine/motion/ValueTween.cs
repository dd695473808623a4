namespace Encore.Engine.Motion;

/// <summary>Tweens up to four numbers; every kind of value is carried in a <see cref="Vector4"/>.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4 _from;
    private Vector4 _to;

    public ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration)
    {
        _get = get;
        _set = set;
        _to = to;
        Duration = Math.Max(duration, 0);
        Ease = Ease.OutQuad;
    }

    private protected override void Begin()
    {
        _from = _get();
        if (IsRelative)
            _to += _from;
    }

    private protected override void Show(float progress) =>
        _set(progress >= 1 ? _to : _from + (_to - _from) * progress);
}
