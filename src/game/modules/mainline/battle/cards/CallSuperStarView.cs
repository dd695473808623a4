using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>The player's line, with a button that goes on.</summary>
public sealed class CallSuperStarView : View
{
    [SuppressMessage("Style", "IDE0052", Justification = "The picture is looked up; nothing draws on it yet.")]
    private RawImage _image1 = null!;

    public void SetData(string line) => Find<Text>("Text").Value = line;

    protected override void Awake()
    {
        Find<Button>("OkBtn").Clicked += () => SendMessage(new Message(MessageConst.CMD_BATTLE_NEXT));
        _image1 = Find<RawImage>("Image1");
    }
}

/// <summary>The call before a visit's cards, over a card picture that changes every few seconds.</summary>
public sealed class VisitCallSuperStarView : View
{
    private const float NextSeconds = 4;
    private const float FadeSeconds = 0.5f;

    private RawImage _image1 = null!;
    private RawImage _image2 = null!;

    /// <summary>The cards whose pictures take turns behind the line, one of each lead.</summary>
    public static readonly IReadOnlyList<int> Ids = [4008, 2009, 1006, 3007];

    private Routine? _delayCallCoroutine;

    /// <summary>The level's line, over the first card picture.</summary>
    public void SetData(VisitLevelVo level)
    {
        Find<Text>("Text").Value = level.HeroDescription ?? "";
        ShowNext();
    }

    /// <summary>Fades a picture of a card drawn at random in over the one shown, and comes back for the next.</summary>
    public void ShowNext()
    {
        var picture = ResourceManager.Load<Texture>($"Card/Image/MiddleCard/{Rng.Pick(Ids)}", ModuleName);
        var (shown, hidden) = _image1.SceneObject.ActiveSelf ? (_image2, _image1) : (_image1, _image2);
        shown.Texture = picture;
        shown.SceneObject.SetActive(true);
        hidden.SceneObject.SetActive(false);
        shown.Color = new Color(1, 1, 1, 0.5f);
        shown.TweenColor(Color.White, FadeSeconds);
        _delayCallCoroutine = ClientTimer.Instance.DelayCall(Owners.NoScreen, ShowNext, NextSeconds);
    }

    protected override void Awake()
    {
        Find<Button>("OkBtn").Clicked += () => SendMessage(new Message(MessageConst.CMD_VISITBATTLE_NEXT));
        _image1 = Find<RawImage>("Image1");
        _image2 = Find<RawImage>("Image2");
        _image2.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        ClientTimer.Instance.CancelDelayCall(_delayCallCoroutine);
        base.OnDestroy();
    }
}
