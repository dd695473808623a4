namespace Encore.Game.Modules.Games.Training;

/// <summary>A note that unrolls from a song's hint button and, once unrolled, rolls up again when tapped.</summary>
internal static class HintFrame
{
    private const float OpenSeconds = 0.3f;

    public static void Open(SceneObject frame, float height = 310)
    {
        frame.SetActive(true);
        var image = frame.Find("image");
        var text = image.Find("Text");
        text.SetActive(false);
        Tweens.Kill(image);
        Tweens
            .To(image, image.Box.Width, 500f, OpenSeconds, width => image.Box.Size = new Vector2(width, height))
            .OnComplete(() =>
            {
                text.SetActive(true);
                UIEventListener.Get(frame).onClick = _ => Close(frame, height);
            });
    }

    public static void Close(SceneObject frame, float height = 310)
    {
        var image = frame.Find("image");
        Tweens.Kill(image);
        image.Find("Text").SetActive(false);
        image.Box.Size = new Vector2(0, height);
        frame.SetActive(false);
        UIEventListener.Get(frame).onClick = null;
    }
}
