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

    public void SayAsFans(string line, Texture? picture, Action typingEnd)
    {
        Begin(picture, FansParts, typingEnd);
        Dialogue.SetData(line);
    }

    /// <summary>The player's line leaves the room beside the bubble to the head frame and the name.</summary>
    public void SayAsPlayer(string line, Texture? picture, Action typingEnd)
    {
        Begin(picture, PlayerParts, typingEnd);
        PlaceText(new(381, -19.8f), new(581.5f, 204));
        Find<Text>(PlayerName).Value = GlobalData.PlayerModel.PlayerVo.UserName;
        CallAfter(FadeSeconds, () => Dialogue.SetData(line));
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
        if (_onDismissed is not { } goOn)
        {
            Dialogue.IsFastSpeed = true;
            return;
        }

        Clear();
        goOn();
    }

    /// <summary>Also while the box has not woken yet.</summary>
    private void PlaceText(Vector2 position, Vector2 size)
    {
        var box = Find<Text>(Content).Box;
        (box.AnchoredPosition, box.Size) = (position, size);
    }

    private void Begin(Texture? picture, string[] parts, Action typingEnd)
    {
        Clear();
        SceneObject.Show();
        Dialogue.Empty();
        Find<RawImage>(Picture).Texture = picture;
        Dialogue.OnStepEnd = typingEnd;
        foreach (var part in parts)
            Find<Graphic>(part).TweenAlpha(1, FadeSeconds);
    }
}
