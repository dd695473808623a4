/*
 * Awake fetches the RawImage of each layer, then starts one endless tween per layer and switches
 * on the bus's animator. Each tween moves only the layer's UV rectangle, so the scene objects
 * themselves stay where they are. The three tween handles are kept so that PaseTween and PlayTween
 * can stop and resume the layers together with the bus. The layer objects and the animator must be
 * assigned before Awake, which uses them all.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>
/// The city that an act's bus rides through: sky, houses and road scroll sideways by a whole picture a loop, the road
/// fastest, while the bus rocks. Each layer's picture must repeat sideways.
/// </summary>
public sealed class MovingTween : Component
{
    /// <summary>
    /// The two rectangles lie exactly one picture width apart. With a picture that repeats
    /// sideways, x = -1 looks the same as x = 0, so the jump back at the end of a loop can't be
    /// seen.
    /// </summary>
    private static readonly Rect Origin = new(0, 0, 1, 1);
    private static readonly Rect Scrolled = new(-1, 0, 1, 1);

    public SceneObject Road = null!;
    public SceneObject City = null!;
    public SceneObject Sky = null!;

#pragma warning disable CS0169 // The layers' materials, which nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A layer's material that nothing uses.")]
    private readonly Material? _road;

    [SuppressMessage("Style", "IDE0051", Justification = "A layer's material that nothing uses.")]
    private readonly Material? _city;

    [SuppressMessage("Style", "IDE0051", Justification = "A layer's material that nothing uses.")]
    private readonly Material? _sky;
#pragma warning restore CS0169

    private RawImage _roadRawImage = null!;
    private RawImage _cityRawImage = null!;
    private RawImage _skyRawImage = null!;
    /// <summary>
    /// Seconds for one whole picture to pass, so a smaller number is faster: at 2, 8 and 16 the
    /// road passes four pictures for one of the city and eight for one of the sky. The values are
    /// read only when the tweens are built, so a later change doesn't touch running ones.
    /// </summary>
    public float roadduration = 2;
    public float cityduration = 8;
    public float skyduration = 16;

    [SuppressMessage("Style", "IDE0052", Justification = "A starting offset, recorded; nothing reads it yet.")]
    private float _roadvalue;

    [SuppressMessage("Style", "IDE0052", Justification = "A starting offset, recorded; nothing reads it yet.")]
    private float _cityvalue;

    [SuppressMessage("Style", "IDE0052", Justification = "A starting offset, recorded; nothing reads it yet.")]
    private float _skyvalue;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Tween? roadmoving;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Tween? citymoving;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Tween? skymoving;

    /// <summary>The bus's own motion, which stops and goes with the layers.</summary>
    public Animator _busAni = null!;

    protected override void Awake()
    {
        base.Awake();
        _roadRawImage = Road.GetComponent<RawImage>();
        _cityRawImage = City.GetComponent<RawImage>();
        _skyRawImage = Sky.GetComponent<RawImage>();
        (_roadvalue, _cityvalue, _skyvalue) = (_roadRawImage.UvRect.X, _cityRawImage.UvRect.X, _skyRawImage.UvRect.X);
        StartRawImageTween();
    }

    public void StartRawImageTween()
    {
        _busAni.Enabled = true;
        roadmoving = Scroll(_roadRawImage, roadduration);
        citymoving = Scroll(_cityRawImage, cityduration);
        skymoving = Scroll(_skyRawImage, skyduration);
    }

    /// <summary>
    /// The tweens are paused rather than dropped, so PlayTween goes on from the same offset instead
    /// of starting the picture again.
    /// </summary>
    public void PaseTween()
    {
        roadmoving?.Pause();
        citymoving?.Pause();
        skymoving?.Pause();
        _busAni.Enabled = false;
    }

    public void PlayTween()
    {
        roadmoving?.Play();
        citymoving?.Play();
        skymoving?.Play();
        _busAni.Enabled = true;
    }

    private static Tween Scroll(RawImage layer, float seconds)
    {
        layer.UvRect = Origin;
        // Linear easing keeps the speed even across the seam; a curve would slow or hurry the
        // layer once a loop. With 2 seconds, the road stands at x = -0.25 after half a second.
        return Tweens
            .To(layer, () => layer.UvRect, value => layer.UvRect = value, Scrolled, seconds)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever)
            .KeepAlive();
    }
}
