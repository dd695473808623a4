namespace Encore.Game.Modules.Mainline;

/// <summary>The row of three stars on a result.</summary>
public sealed class StarComponent : Component
{
    public static readonly Color Unearned = Color.FromBytes(160, 160, 160);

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
            star.GetImage().Color = Unearned;
        }
    }
}
