namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>Shows who speaks beside the dialogue box. A tap hurries a line, or dismisses it once it has ended.</summary>
public sealed class FansScene : Component, IClickHandler
{
    private const float FadeSeconds = 0.5f;
    private const string Bubble = "DialogFrame/Bg";
    private const string Picture = "FansImage";
    private const string PlayerName = "DialogFrame/RawImage/NameText";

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
        Begin(new(93.3f, -19.8f), new(869.4f, 184.2f), FansParts, typingEnd);
        Find<RawImage>(Picture).Texture = picture;
        Dialogue.SetData(line);
    }

    public void SayAsPlayer(string line, Action typingEnd)
    {
        Begin(new(381, -19.8f), new(581.5f, 204), PlayerParts, typingEnd);
        Find<Text>(PlayerName).Value = GlobalData.PlayerModel.PlayerVo.UserName;
        CallAfter(FadeSeconds, () => Dialogue.SetData(line));
    }

    public void Clear()
    {
        SceneObject.Hide();
        _onDismissed = null;
        foreach (var part in PlayerParts.Union(FansParts).Select(Find<Graphic>))
        {
            Tweens.Kill(part);
            part.Alpha = 0;
        }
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

    private void Begin(Vector2 textPosition, Vector2 textSize, string[] parts, Action typingEnd)
    {
        Clear();
        SceneObject.Show();
        Dialogue.Place(textPosition, textSize);
        Dialogue.OnStepEnd = typingEnd;
        foreach (var part in parts)
            Find<Graphic>(part).TweenAlpha(1, FadeSeconds);
    }
}
