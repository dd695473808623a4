namespace Encore.Game.Common.Effects;

/// <summary>Pops a reward or a drop into view.</summary>
public class ItemShowEffect : Component
{
    private const float StartScale = 1.4f;
    private const float Seconds = 0.3f;

    /// <summary>The item is invisible during the delay.</summary>
    public void OnShowEffect(float delay)
    {
        var group = SceneObject.GetOrAddComponent<Group>();
        (SceneObject.LocalScale, group.Alpha) = (new Vector2(StartScale), 0);
        SceneObject.TweenScale(1, Seconds).SetEase(Ease.OutExpo).SetDelay(delay);
        group.TweenAlpha(1, Seconds).SetEase(Ease.OutExpo).SetDelay(delay);
    }
}
