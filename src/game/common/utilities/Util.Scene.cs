using System.Globalization;

namespace Encore.Game.Common.Utilities;

public static partial class Util
{
    private const float DesignAspect = 0.5622189f;

    /// <summary>Counts the number that a label shows between a prefix and a suffix up or down to a target.</summary>
    public static void TweenTextNum(
        Text text,
        float seconds,
        int target,
        string prefix = "",
        string suffix = "",
        Action? onComplete = null
    )
    {
        var start = int.Parse(RemoveStr(RemoveStr(text.Value, prefix), suffix), CultureInfo.InvariantCulture);
        Tweens
            .To(0, 1, seconds, share =>
                text.Value = $"{prefix}{(int)Math.Round(double.Lerp(start, target, share))}{suffix}"
            )
            .SetTarget(text)
            .OnComplete(onComplete);
    }

    /// <summary>Switches an object off and on again <paramref name="count"/> times, which takes twice the given time.</summary>
    public static void BlinkGameObject(SceneObject go, float totalTime, int count, Action? onComplete = null)
    {
        var stepsLeft = 2 * count;
        if (count > 0)
            ScheduleStep();

        void ScheduleStep() => ClientTimer.Instance.DelayCall(Step, totalTime / count);

        void Step()
        {
            go.SetActive(!go.ActiveInHierarchy);
            if (--stepsLeft > 0)
                ScheduleStep();
            else
                onComplete?.Invoke();
        }
    }

    public static void ExchangeSiblingIndex(SceneObject a, SceneObject b) =>
        (a.SiblingIndex, b.SiblingIndex) = (b.SiblingIndex, a.SiblingIndex);

    public static void SetMaxSiblingIndex(SceneObject go) => go.MoveToFront();

    /// <summary>Calls the handler with each parent and child, depth first.</summary>
    public static void EachChildren(SceneObject parent, Action<SceneObject, SceneObject> handler, bool deep = false)
    {
        foreach (var child in parent.Children.ToArray())
        {
            handler(parent, child);
            if (deep)
                EachChildren(child, handler, deep);
        }
    }

    public static Vector3 randomRotation(float distance) =>
        new(Rng.Range(0, distance), Rng.Range(0, distance), Rng.Range(0, distance));

    public static Sprite TextureToSprite(Texture texture) => new(texture);

    public static bool IsPointerOverUIObject() => HitTest.Top(Pointers.Position) != null;

    /// <summary>The field of view, in degrees, that shows on this screen what the design shows on its own.</summary>
    public static float GetAdapteFov(float designFov)
    {
        var stretch = (float)Screen.Height / Screen.Width / DesignAspect;
        return float.RadiansToDegrees(2 * MathF.Atan(stretch * MathF.Tan(float.DegreesToRadians(designFov / 2))));
    }

    /// <summary>Underlines a label and makes it a button.</summary>
    public static void CreateLinkTextBtn(Text? text, Action onClick)
    {
        if (!text.IsAlive())
            return;

        var underline = text.SceneObject.Clone(text.SceneObject).GetText();
        underline.SceneObject.Name = "Underline";
        underline.Box.Stretch();
        underline.Value = "_";
        var (underscore, width) = (underline.PreferredWidth, text.PreferredWidth);
        var count = (int)MathF.Round(width / underscore);
        Log.Info(underscore.ToString(CultureInfo.InvariantCulture));
        Log.Info(width.ToString(CultureInfo.InvariantCulture));
        Log.Info(count.ToString(CultureInfo.InvariantCulture));
        if (count > 1)
            underline.Value = new string('_', count);

        text.SceneObject.AddComponent<Button>().Clicked += onClick;
    }

    public static void Vibrate() => Device.Vibrate();
}
