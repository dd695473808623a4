namespace Encore.Game.Modules.Mainline;

/// <summary>The row of three stars on a result.</summary>
public class StarComponent : Component
{
    private static readonly Color Unearned = Color.FromBytes(160, 160, 160);

    /// <summary>Tints a star grey.</summary>
    internal static void ShowUnearned(SceneObject star) => star.GetImage().Color = Unearned;

    public void ShowStarAnimation(int num)
    {
        ShowStar(num);
        foreach (var star in SceneObject.Children.Skip(num))
            star.TryFind("xingxing").Hide();
        AudioManager.Instance.PlayEffect($"story_{num}_star", 1);
    }

    public void ShowStar(int num)
    {
        SceneObject.Show();
        foreach (var (index, star) in SceneObject.Children.Index())
        {
            star.Show();
            if (index < num)
                continue;

            star.TryFind("xingxing_00").Hide();
            ShowUnearned(star);
        }
    }
}

/// <summary>The stars of a visit's result.</summary>
public sealed class VisitStarComponent : StarComponent;
