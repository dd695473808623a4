namespace Encore.Tests.Driver;

/// <summary>Where a tap would reach a target, or else what is in the way. Worked out inside the client.</summary>
internal readonly record struct Aim(Vector2 Point, string? Obstacle)
{
    private static readonly float[] Fractions = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>Of several matches, the first that can be tapped.</summary>
    public static Aim At(string target)
    {
        var aims = Target.Shown(target).Select(At).OrderBy(aim => aim.Obstacle != null).ToList();
        return aims.Count > 0 ? aims[0] : new(default, Sight.WhyUnseen(target));
    }

    public static Aim At(SceneObject node)
    {
        if (node.GetComponentInParent<Control>() is { IsUsable: false })
            return new(default, $"{node} is disabled.");
        var area = Sight.AreaOf(node);
        foreach (
            var point in Fractions.SelectMany(y => Fractions.Select(x => area.Min + area.Size * new Vector2(x, y)))
        )
        {
            if (Reaches(HitTest.Top(point), node))
                return new(point, null);
        }
        return new(
            default,
            HitTest.Top(area.Center) is { } cover ? $"{node} is covered by {cover}." : $"{node} takes no taps."
        );
    }

    private static bool Reaches(SceneObject? hit, SceneObject node)
    {
        if (hit == null)
            return false;
        var (taker, own) = (Dispatch.Nearest<IClickHandler>(hit), Dispatch.Nearest<IClickHandler>(node));
        // A tap meant for a clickable node must not go to a button inside it; a caption stands for the button around it.
        return own == node ? taker == node : hit.IsWithin(node) || (own != null && taker == own);
    }
}
