/*
 * Builds each tween from a getter, a setter, an end value and a length in seconds, then ties it to
 * its target with SetTarget. That target is what KillTweens later passes to Tweens.Kill, and what
 * ends the tween once it is destroyed. The tween is returned, so a caller can chain further
 * settings or add it to a Sequence.
 */
namespace Encore.Engine.Motion;

/// <summary>Tweens of objects, graphics and groups. Each has the thing it was called on as its target.</summary>
public static class SceneTweens
{
    extension(SceneObject node)
    {
        public Tween TweenLocalMove(Vector2 to, float seconds) =>
            Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).SetTarget(node);

        // The setter reads the position anew and replaces only X, so a tween of Y can run beside
        // this one without either undoing the other.
        public Tween TweenLocalMoveX(float to, float seconds) =>
            Tweens
                .To(
                    () => node.LocalPosition.X,
                    x => node.LocalPosition = node.LocalPosition with { X = x },
                    to,
                    seconds
                )
                .SetTarget(node);

        public Tween TweenLocalMoveY(float to, float seconds) =>
            Tweens
                .To(
                    () => node.LocalPosition.Y,
                    y => node.LocalPosition = node.LocalPosition with { Y = y },
                    to,
                    seconds
                )
                .SetTarget(node);

        // The value lives on the node's box, but the target is the node, so the node's KillTweens
        // covers box tweens too.
        public Tween TweenAnchoredMove(Vector2 to, float seconds) =>
            Tweens
                .To(() => node.Box.AnchoredPosition, value => node.Box.AnchoredPosition = value, to, seconds)
                .SetTarget(node);

        public Tween TweenAnchoredMoveX(float to, float seconds) =>
            Tweens
                .To(
                    () => node.Box.AnchoredPosition.X,
                    x => node.Box.AnchoredPosition = node.Box.AnchoredPosition with { X = x },
                    to,
                    seconds
                )
                .SetTarget(node);

        public Tween TweenAnchoredMoveY(float to, float seconds) =>
            Tweens
                .To(
                    () => node.Box.AnchoredPosition.Y,
                    y => node.Box.AnchoredPosition = node.Box.AnchoredPosition with { Y = y },
                    to,
                    seconds
                )
                .SetTarget(node);

        /// <summary>Tweens the box's size delta.</summary>
        public Tween TweenSize(Vector2 to, float seconds) =>
            Tweens.To(() => node.Box.SizeDelta, value => node.Box.SizeDelta = value, to, seconds).SetTarget(node);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Tweens.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds).SetTarget(node);

        // Uses one factor for both axes: 1.5 scales to (1.5, 1.5).
        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        /// <summary>Turns through every degree on the way, so 360 is a full turn.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            Tweens.To(() => node.Rotation, value => node.Rotation = value, to, seconds).SetTarget(node);

        // Passes the node itself as the target. Tweens made from a graphic or group carry that
        // component instead and have their own KillTweens below.
        public void KillTweens(bool complete = false) => Tweens.Kill(node, complete);
    }

    /// <summary>
    /// With the graphic as target, IsOutOfSight follows the component's IsActiveAndEnabled rather
    /// than the node's ActiveInHierarchy.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, to, seconds).SetTarget(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).SetTarget(graphic);

    public static Tween TweenAlpha(this Group group, float to, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, to, seconds).SetTarget(group);

    /// <summary>
    /// Takes the very component the tween was started on; its node would be a different target.
    /// </summary>
    public static void KillTweens(this Component component, bool complete = false) => Tweens.Kill(component, complete);
}
