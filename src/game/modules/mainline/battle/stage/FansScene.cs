namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>Shows who speaks beside the dialogue box. A tap hurries a line, or dismisses it once it has ended.</summary>
public sealed class FansScene : Component, IClickHandler
{
    private const float FadeSeconds = 0.5f;
    private const string Bubble = "DialogFrame/Bg";
    private const string Picture = "FansImage";
    private const string PlayerName = "DialogFrame/RawImage/NameText";
    private const string Content = "DialogFrame/ContextMask/ContentTxt";

    private static readonly string[] FansParts = [Picture, Bubble];

    private static readonly string[] PlayerParts =
    [
        "DialogFrame/RawImage",
        "DialogFrame/RawImage/Image",
        PlayerName,
        Bubble,
    ];

    private Action? _onDismissed;

    private BattleFansDialogue Dialogue => Find<BattleFansDialogue>("DialogFrame");

    /// <summary>Brings the scene on with an empty box and the speaker's picture.</summary>
    public void Open(Func<Texture?> picture)
    {
        SceneObject.Show();
        Dialogue.Empty();
        Find<RawImage>(Picture).Texture = picture();
    }

    public void SayAsFans(string line, Action typingEnd)
    {
        foreach (var part in FansParts)
            Find<Graphic>(part).TweenAlpha(1, FadeSeconds);
        Dialogue.OnStepEnd = typingEnd;
        Dialogue.SetData(line);
    }

    /// <summary>
    /// The player's line leaves the room beside the bubble to the head frame and the name, and starts once all four
    /// have come in.
    /// </summary>
    public void SayAsPlayer(string line, Action typingEnd)
    {
        PlaceText(new(381, -19.8f), new(581.5f, 204));
        Find<Text>(PlayerName).Value = GlobalData.PlayerModel.PlayerVo.UserName;
        var fading = PlayerParts.Length;
        foreach (var part in PlayerParts)
            Find<Graphic>(part)
                .TweenAlpha(1, FadeSeconds)
                .OnComplete(() =>
                {
                    if (--fading == 0)
                        Dialogue.SetData(line);
                });
        Dialogue.OnStepEnd = typingEnd;
    }

    public void Clear()
    {
        SceneObject.Hide();
        _onDismissed = null;
        PlaceText(new(93.3f, -19.8f), new(869.4f, 184.2f));
        foreach (var part in PlayerParts.Union(FansParts).Select(Find<Graphic>))
            part.Alpha = 0;
    }

    /// <summary>The next tap, once the line has been shown, clears the scene and goes on.</summary>
    public void WhenTapped(Action goOn) => _onDismissed = goOn;

    public void OnClick(PointerEvent pointer)
    {
        if (_onDismissed is { } goOn)
            goOn();
        else
            Dialogue.IsFastSpeed = true;
    }

    /// <summary>Also while the box has not woken yet.</summary>
    private void PlaceText(Vector2 position, Vector2 size)
    {
        var box = Find<Text>(Content).Box;
        (box.AnchoredPosition, box.Size) = (position, size);
    }
}
