namespace Encore.Game.Modules.Mainline;

/// <summary>The row of three stars on a result.</summary>
public sealed class StarComponent : Component
{
    public void ShowStarAnimation(int num) => StarRow.Show(SceneObject, num, withSound: true);

    public void ShowStar(int num) => StarRow.Show(SceneObject, num, withSound: false);
}

/// <summary>The stars of a visit's result.</summary>
public sealed class VisitStarComponent : Component
{
    public void ShowStarAnimation(int num) => StarRow.Show(SceneObject, num, withSound: true);

    public void ShowStar(int num) => StarRow.Show(SceneObject, num, withSound: false);
}

/// <summary>What a row of a result's stars does, whichever screen it stands on.</summary>
internal static class StarRow
{
    private static readonly Color Unearned = Color.FromBytes(160, 160, 160);

    /// <summary>Shows a star in white.</summary>
    internal static void ShowEarned(SceneObject star) => star.GetImage().Color = Color.White;

    /// <summary>Tints a star grey.</summary>
    internal static void ShowUnearned(SceneObject star) => star.GetImage().Color = Unearned;

    /// <summary>Has the row on <paramref name="row"/> show <paramref name="num"/> stars, with their sound or without.</summary>
    public static void Run(SceneObject row, int num, bool withSound)
    {
        if (row.TryGetComponent<VisitStarComponent>() is { } visit)
        {
            if (withSound)
                visit.ShowStarAnimation(num);
            else
                visit.ShowStar(num);
        }
        else if (withSound)
            row.GetComponent<StarComponent>().ShowStarAnimation(num);
        else
            row.GetComponent<StarComponent>().ShowStar(num);
    }

    /// <summary>
    /// Lights the earned stars and greys the others, their glow off. With the sound, the stars not earned lose their
    /// sparkle too.
    /// </summary>
    public static void Show(SceneObject row, int num, bool withSound)
    {
        row.Show();
        foreach (var (index, star) in row.Children.Index())
        {
            star.Show();
            if (index < num)
                continue;

            star.TryFind("xingxing_00").Hide();
            if (withSound)
                star.TryFind("xingxing").Hide();
            ShowUnearned(star);
        }
        if (withSound)
            AudioManager.Instance.PlayEffect($"story_{num}_star", 1);
    }
}
