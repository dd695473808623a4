namespace Encore.Tests.Driver;

/// <summary>
/// What a player who follows the guide sees of a step: the feature's own control that the step asks for, the mark that
/// the guide lays over it to take the tap, and the hand that points at it. Runs inside the client.
/// </summary>
internal static class GuideSight
{
    /// <summary>Where on a control a player may tap it, in shares of its visible area.</summary>
    private static readonly float[] Shares = [0.1f, 0.3f, 0.5f, 0.7f, 0.9f];

    /// <summary>How far outside the control its mark may still take a tap, in stage pixels: the mark may be a little larger.</summary>
    private const float Surroundings = 40;

    /// <summary>How far outside the control's visible area the fingertip may stop and still touch it.</summary>
    private const float Touch = 6;

    /// <summary>What a player sees of the step now, or why it cannot be followed there.</summary>
    public sealed record Step(Vector2 Tap, Vector2[] Fingertips, Rect Area, string? Fault)
    {
        /// <summary>Whether a fingertip touches the control.</summary>
        public bool IsPointedAt =>
            Fingertips.Any(tip =>
                Vector2.GreaterThanOrEqualAll(tip, Area.Min - new Vector2(Touch))
                && Vector2.LessThanOrEqualAll(tip, Area.Max + new Vector2(Touch))
            );

        /// <summary>Whether the step can be followed now, its one hand on the control where <paramref name="hand"/> says it shows one.</summary>
        public bool IsReady(bool hand) => Fault == null && (!hand || IsPointedAt);

        /// <summary>Why the step at <paramref name="control"/> cannot be followed as it stands, or null if it can.</summary>
        public string? Refusal(string control, bool hand) =>
            Fault != null ? $"The guide's step at \"{control}\" cannot be followed: {Fault}"
            : hand && !IsPointedAt
                ? Fingertips is [var tip] ? $"The guide's hand points at {tip}, beside \"{control}\" at {Area}."
                    : $"No hand of the guide points at \"{control}\"."
            : !hand && Fingertips.Length > 0
                ? $"A hand of the guide shows at {Fingertips[0]} on a step said to show none."
            : null;
    }

    public static bool IsInGuide(SceneObject node) => Lineage(node).Contains(Main.GuideCanvas.SceneObject);

    /// <summary>The step's control and the hands that point, for a step that takes a tap anywhere.</summary>
    public static Step LookAtHand(string control)
    {
        var node = Own(control);
        if (node == null)
            return Unseen(control);
        var area = Sight.AreaOf(node);
        var fingertips = Fingertips();
        return new(
            area.Center,
            fingertips,
            area,
            fingertips.Length > 1 ? $"{fingertips.Length} hands point at once." : null
        );
    }

    /// <summary>
    /// The step's control, the first shown match of <paramref name="control"/> that is not the guide's own, and whether
    /// a mark of the guide takes a tap anywhere on it (or lets it reach the control itself) and none around it.
    /// </summary>
    public static Step Look(string control)
    {
        var node = Own(control);
        if (node == null)
            return Unseen(control);
        var area = Sight.AreaOf(node);
        var fingertips = Fingertips();
        if (fingertips.Length > 1)
            return new(area.Center, fingertips, area, $"{fingertips.Length} hands point at once.");

        SceneObject? mark = null;
        foreach (var point in Shares.SelectMany(y => Shares.Select(x => area.Min + area.Size * new Vector2(x, y))))
        {
            // Only where the screen itself gives the tap to the control: a figure answers on its own outline, and
            // what stands in front of it takes the rest.
            if (OwnTaker(point) is { } own && own != node && !own.IsWithin(node))
                continue;
            var hit = HitTest.Top(point);
            var taker = Dispatch.Nearest<IClickHandler>(hit);
            if (hit == null || taker == null)
                return new(point, fingertips, area, $"A tap on {node} at {point} reaches nothing that takes it.");
            if (!IsInGuide(hit))
            {
                if (taker != Dispatch.Nearest<IClickHandler>(node) && !taker.IsWithin(node))
                    return new(point, fingertips, area, $"A tap on {node} at {point} reaches {taker}, not the guide.");
                continue;
            }
            mark ??= taker;
            if (taker != mark)
                return new(
                    point,
                    fingertips,
                    area,
                    $"Taps on {node} reach two of the guide's marks, {mark} and {taker}."
                );
        }
        // A control may take taps beside its box too, on a part of it that reaches out, as the caption under a round
        // button does: a mark that takes them there lies where the control does.
        foreach (var beside in mark == null ? [] : Around(area))
        {
            if (OwnTaker(beside) is { } own && (own == node || own.IsWithin(node)))
                continue;
            if (Dispatch.Nearest<IClickHandler>(HitTest.Top(beside)) == mark)
                return new(
                    beside,
                    fingertips,
                    area,
                    $"The guide's {mark} over {node} takes a tap beside it too, at {beside}."
                );
        }
        return new(area.Center, fingertips, area, null);
    }

    /// <summary>What takes a tap at <paramref name="point"/> when the guide's layer is left out.</summary>
    private static SceneObject? OwnTaker(Vector2 point) =>
        HitTest.All(point).FirstOrDefault(under => !IsInGuide(under));

    /// <summary>The tips of the guide's shown hands, on the stage: the middle of each hand picture's top edge.</summary>
    public static Vector2[] Fingertips() =>
        [
            .. Scene
                .Roots.SelectMany(root => root.SelfAndDescendants())
                .Where(node => node.Name == "Hand" && node.TryGetComponent<Image>() != null && Sight.IsShown(node))
                .Where(IsInGuide)
                .Select(Fingertip),
        ];

    private static Vector2 Fingertip(SceneObject hand)
    {
        var camera = hand.GetComponentInParent<Canvas>()?.Root.Camera;
        var corners = hand.WorldCorners();
        var tip = (corners[1] + corners[2]) / 2;
        return camera?.WorldToScreen(tip) ?? tip;
    }

    /// <summary>Points a little way outside the area on each side, where they lie on the stage.</summary>
    private static IEnumerable<Vector2> Around(Rect area) =>
        new[]
        {
            new Vector2(area.Center.X, area.Max.Y + Surroundings),
            new Vector2(area.Center.X, area.Min.Y - Surroundings),
            new Vector2(area.Min.X - Surroundings, area.Center.Y),
            new Vector2(area.Max.X + Surroundings, area.Center.Y),
        }.Where(point => new Rect(Vector2.Zero, Screen.Size).Contains(point));

    private static SceneObject? Own(string control) => Target.Shown(control).FirstOrDefault(match => !IsInGuide(match));

    private static Step Unseen(string control) =>
        new(
            default,
            [],
            default,
            Target.Shown(control).Count > 0
                ? $"\"{control}\" is only the guide's: name the feature's own control."
                : Sight.WhyUnseen(control)
        );

    private static IEnumerable<SceneObject> Lineage(SceneObject? node)
    {
        for (; node != null; node = node.Parent)
            yield return node;
    }
}
