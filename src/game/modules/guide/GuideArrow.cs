namespace Encore.Game.Modules.Guide;

/// <summary>The arrow with which a guide points at its target.</summary>
public static class GuideArrow
{
    /// <summary>Bobs the arrow image under <paramref name="parent"/>, as its template turns and places it.</summary>
    public static void DoAnimation(SceneObject parent, float time = 0.6f, float rang = 96)
    {
        var arrow = parent.Find("Arrow/Image");
        DoAnimation(arrow, arrow.Find<Particles>("Particle"), time, rang);
    }

    /// <summary>Moves the arrow to and fro the way it points until it is destroyed, sparkling on each return.</summary>
    public static void DoAnimation(SceneObject arrow, Particles particleSystem, float time, float rang)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arrow.Rotation));
        var legs = 0;
        arrow
            .TweenLocalMove(arrow.Box.AnchoredPosition + new Vector2(-sin, cos) * rang, time)
            .SetRelative()
            .SetLoops(Tween.Forever, LoopMode.Yoyo)
            .OnLoop(() =>
            {
                if (++legs % 2 == 0)
                    particleSystem.Play();
            });
    }
}
