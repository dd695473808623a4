namespace Encore.Engine.Motion;

/// <summary>Makes tweens of plain values, and plays every tween on game time.</summary>
public static class Tweens
{
    private static readonly List<Tween> Live = [];

    // Made in this frame.
    private static readonly List<Tween> Born = [];

    static Tweens()
    {
        Loop.Animating += Step;
        Loop.Resetting += Live.Clear;
        Loop.Resetting += Born.Clear;
    }

    // An endless loop is scenery, such as a hint that pulses, and looks smooth at this many frames a second.
    private const float AmbientRate = 15;

    public static Sequence Sequence() => Add(new Sequence());

    public static Tween To(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Starts from what <paramref name="get"/> gives once the delay is over.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        To(() => new Vector4(get()), value => set(value.X), new Vector4(to), seconds);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(() => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), seconds);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(() => get().ToVector(), value => set(value.ToColor()), to.ToVector(), seconds);

    public static Tween To(Func<Rect> get, Action<Rect> set, Rect to, float seconds) =>
        To(() => get().ToVector(), value => set(value.ToRect()), to.ToVector(), seconds);

    /// <summary>
    /// A sequence that ends with its owner: the object, component or other part of a screen (an <see cref="IOwner"/>)
    /// that it plays for, as a tween of an object ends with the object.
    /// </summary>
    public static Sequence Sequence(object owner) => Sequence().SetTarget(owner);

    /// <summary>A tween of a plain value that ends with its owner, as <see cref="Sequence(object)"/>.</summary>
    public static Tween To(object owner, float from, float to, float seconds, Action<float> set) =>
        To(from, to, seconds, set).SetTarget(owner);

    /// <inheritdoc cref="To(object, float, float, float, Action{float})"/>
    public static Tween To(object owner, Func<float> get, Action<float> set, float to, float seconds) =>
        To(get, set, to, seconds).SetTarget(owner);

    /// <inheritdoc cref="To(object, float, float, float, Action{float})"/>
    public static Tween To(object owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(get, set, to, seconds).SetTarget(owner);

    /// <inheritdoc cref="To(object, float, float, float, Action{float})"/>
    public static Tween To(object owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(get, set, to, seconds).SetTarget(owner);

    /// <inheritdoc cref="To(object, float, float, float, Action{float})"/>
    public static Tween To(object owner, Func<Rect> get, Action<Rect> set, Rect to, float seconds) =>
        To(get, set, to, seconds).SetTarget(owner);

    /// <summary>The live tweens of a target. Those inside a sequence belong to the sequence and are left out.</summary>
    public static List<Tween> Of(object target) =>
        Live.FindAll(tween => tween.Target == target && tween is { IsAlive: true, IsNested: false });

    public static void Kill(object target, bool complete = false) => Of(target).ForEach(tween => tween.Kill(complete));

    private static Tween To(Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds) =>
        Add(new ValueTween(get, set, to, seconds));

    private static T Add<T>(T tween)
        where T : Tween
    {
        Born.Add(tween);
        Live.Add(tween);
        return tween;
    }

    /// <summary>
    /// At the end of a frame: a tween may wait before it moves anything, and should then not start late, so one that
    /// was made in the frame wants the full rate; unless all it moves is out of sight, as when a screen that is no
    /// longer shown goes on with its animation.
    /// </summary>
    internal static void HurryForNew()
    {
        foreach (var tween in Born)
            if (tween is { IsAlive: true, IsNested: false, IsOutOfSight: false })
            {
                Pace.Hurry();
                break;
            }
        Born.Clear();
    }

    private static void Step()
    {
        // A tween that a callback makes has not lived through this frame, so it waits for the next.
        for (int i = 0, count = Live.Count; i < count; i++)
            if (!Live[i].IsNested)
                Step(Live[i]);
        Live.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static bool IsAmbient(Tween tween) => tween.Loops < 0;

    private static void Step(Tween tween)
    {
        using var pace = Pace.Ambient(AmbientRate, IsAmbient(tween));
        try
        {
            if (tween.HasLostTarget)
                tween.Kill();
            else if (tween.IsPlaying)
                tween.Advance(GameTime.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }
}
