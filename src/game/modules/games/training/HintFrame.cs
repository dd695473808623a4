namespace Encore.Game.Modules.Games.Training;

/// <summary>A note that unrolls from a song's hint button and, once unrolled, rolls up again when tapped.</summary>
internal static class HintFrame
{
    private const float OpenSeconds = 0.3f;

    public static void Open(SceneObject frame, float height = 310)
    {
        frame.SetActive(true);
        var image = frame.Find("image");
        Tweens
            .To(image, () => image.Box.Size, size => image.Box.Size = size, new Vector2(500, height), OpenSeconds)
            .OnComplete(() =>
            {
                var text = image.Find("Text");
                text.SetActive(true);
                UIEventListener.Get(frame).onClick = _ =>
                {
                    text.SetActive(false);
                    image.Box.Size = new Vector2(0, height);
                    frame.SetActive(false);
                };
            });
    }

    /// <summary>Rolled up by the list when another item opens.</summary>
    public static void Close(SceneObject frame, float height = 310)
    {
        frame.SetActive(false);
        var image = frame.Find("image");
        image.Box.Size = new Vector2(0, height);
        image.Find("Text").SetActive(false);
    }
}
