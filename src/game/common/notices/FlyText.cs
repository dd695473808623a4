namespace Encore.Game.Common.Notices;

/// <summary>Lets a small group of pictures rise and fade, as for a gain in affection.</summary>
public static class FlyText
{
    private const int PictureCount = 4;
    private const float Rise = 50;

    /// <summary>Takes 2.4 s whatever the duration, then puts the object back and hides it.</summary>
    public static void ShowFlyText(SceneObject tf, float duration)
    {
        tf.Show();
        var (start, y) = (tf.WorldPosition, tf.LocalPosition.Y);
        var images = tf.Children.Take(PictureCount).Select(child => child.GetComponent<Graphic>()).ToList();

        var sequence = Tweens.Sequence().Append(tf.TweenLocalMoveY(y + Rise, 0.5f));
        images.ForEach(image => sequence.Insert(0.2f, image.TweenAlpha(1, 1)));
        sequence.AppendInterval(0.2f).Append(tf.TweenLocalMoveY(y + 2 * Rise, 0.5f));
        images.ForEach(image => sequence.Insert(1.2f, image.TweenAlpha(0, 1)));
        sequence.AppendInterval(0.2f).SetTarget(tf).OnComplete(() => OnComplete1(tf, start));
    }

    public static void OnComplete1(SceneObject obj, Vector2 pos)
    {
        Log.Info("OnComplete");
        obj.WorldPosition = pos;
        obj.Hide();
    }
}
