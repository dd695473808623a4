namespace Encore.Game.Modules.Guide;

/// <summary>The arrow with which a guide points at its target.</summary>
public static class GuideArrow
{
    /// <summary>
    /// How far the hand may lean off the line on which its arrow points, in degrees, the first the most liked: coming
    /// at its point from below and to one side, it leaves clear the label that a control has under it. The last come
    /// at it from the side, where the words run across the way that the arrow points.
    /// </summary>
    private static readonly float[] Leans = [50, -50, 25, -25, 0, 90, -90];

    /// <summary>Words that the hand covers less than this much of, in square stage pixels, count as uncovered.</summary>
    private const float NoticeableCover = 1200;

    /// <summary>Where the hand stays, in stage pixels: a little inside the screen's edges.</summary>
    private static readonly Rect OnScreen = new(12, 12, Screen.Width - 24, Screen.Height - 24);

    /// <summary>
    /// The shorter side of a control, in stage pixels, at most: a button, an entrance or a pill, at whose edge the
    /// finger rests. Within a tile or a cell the hand stays on the point that its view chose.
    /// </summary>
    private const float ControlSide = 160;

    public static void DoAnimation(SceneObject parent, float time = 0.6f, float rang = 96)
    {
        var arrow = parent.Find("Arrow/Image");
        LeanAside(arrow, rang, arrow.Parent?.Parent);
        DoAnimation(arrow, arrow.Find<Particles>("Particle"), time, rang);
    }

    /// <summary>
    /// Leans the hand of an arrow that its view has moved onto <paramref name="target"/> and turned, for its new place,
    /// and bobs it from there.
    /// </summary>
    public static void PointAgain(SceneObject parent, SceneObject target, float time = 0.6f, float rang = 96)
    {
        var arrow = parent.Find("Arrow/Image");
        arrow.KillTweens();
        LeanAside(arrow, rang, target);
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

    /// <summary>
    /// Leans the hand to one side of its line, and draws it back to the edge of the small target that the arrow stands
    /// in, so that its finger rests on the edge rather than on what the target says. Of the leans, it takes one that
    /// keeps the hand on the screen and off the words around it, through its whole bob, and of those the one that
    /// takes it furthest right and down. A hand that its view turns itself keeps that turn and place.
    /// </summary>
    private static void LeanAside(SceneObject arrow, float rang, SceneObject? target)
    {
        if (!Leans.Contains(arrow.Rotation) && arrow.Rotation != 0 || arrow.TryFind("Hand") is not { } hand)
            return;
        var words = Scene
            .FindAll<Text>()
            .Where(text => text.IsActiveAndEnabled && text.Value.Length > 0 && !text.SceneObject.IsWithin(arrow))
            .Select(text => text.SceneObject.WorldRect)
            .ToList();
        var best = Leans
            .Select(lean => (lean, fit: Place(arrow, hand, target, lean, rang, words)))
            .OrderBy(side => side.fit.Overhang)
            .ThenBy(side => side.fit.Covered)
            .ThenByDescending(side => side.fit.Aside)
            .First();
        Place(arrow, hand, target, best.lean, rang, words);
    }

    /// <summary>Leans the hand by <paramref name="lean"/> and says how it then lies at both ends of its bob.</summary>
    private static (float Overhang, int Covered, float Aside) Place(
        SceneObject arrow,
        SceneObject hand,
        SceneObject? target,
        float lean,
        float rang,
        List<Rect> words
    )
    {
        arrow.Box.AnchoredPosition = Vector2.Zero;
        arrow.Rotation = lean;
        var point = arrow.WorldPosition;
        var away = Vector2.Normalize(hand.WorldRect.Center - point);
        if (target?.WorldRect is { } area && MathF.Min(area.Width, area.Height) <= ControlSide)
            arrow.WorldPosition = point + away * Exit(area, point, away);
        var far = hand.WorldRect;
        var near = far with { X = far.X - away.X * rang, Y = far.Y - away.Y * rang };
        var overhang = new[] { far, near }.Sum(area => area.Width * area.Height - Overlap(area, OnScreen));
        var covered = words.Sum(word => Overlap(word, far) + Overlap(word, near));
        return (overhang, (int)(covered / NoticeableCover), away.X - away.Y / 2);
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X))
        * MathF.Max(0, MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y));

    /// <summary>How far from <paramref name="point"/> the way <paramref name="away"/> leaves the area; 0 from outside it.</summary>
    private static float Exit(Rect area, Vector2 point, Vector2 away)
    {
        if (!area.Contains(point))
            return 0;
        var x =
            away.X > 0 ? (area.Max.X - point.X) / away.X
            : away.X < 0 ? (area.X - point.X) / away.X
            : float.MaxValue;
        var y =
            away.Y > 0 ? (area.Max.Y - point.Y) / away.Y
            : away.Y < 0 ? (area.Y - point.Y) / away.Y
            : float.MaxValue;
        return MathF.Min(x, y);
    }
}
