namespace Encore.Game.Common.Notices;

/// <summary>Blocks the screen while a request runs. Only a slow one gets an animation, and none blocks for good.</summary>
public class LoadingOverlay : Component
{
    private const float DegreesPerFrame = 6;

    public float Timeout = 60;
    public float DelayShow = 1.2f;

    private SceneObject _starContainer = null!;
    private SceneObject _textImage = null!;
    private SceneObject _star1 = null!;
    private SceneObject _star2 = null!;
    private SceneObject _star3 = null!;
    private bool _isShow;
    private double _startTime;

    public static LoadingOverlay Instance { get; private set; } = null!;

    /// <summary>Calls are not counted: each restarts the delay and the time-out, and one <see cref="Hide"/> ends them all.</summary>
    public void Show()
    {
        (_isShow, _startTime) = (true, GameTime.Real);
        SceneObject.Show();
    }

    public void Hide()
    {
        _isShow = false;
        SceneObject.Hide();
        _starContainer.Hide();
        _textImage.Hide();
    }

    /// <summary>Only blocks input, as during a screen's own animation.</summary>
    public void ShowMask(bool showMask) => SceneObject.SetActive(showMask);

    protected override void Awake()
    {
        Instance = this;
        _starContainer = Find("Stars");
        _textImage = Find("TextImage");
        (_star1, _star2, _star3) = (Find("Stars/Star1"), Find("Stars/Star2"), Find("Stars/Star3"));
        Hide();
    }

    protected override void Update()
    {
        var elapsed = GameTime.Real - _startTime;
        if (!_isShow || elapsed <= DelayShow)
            return;

        _starContainer.Show();
        _textImage.Show();
        foreach (var star in (SceneObject[])[_star1, _star2, _star3])
            star.Rotation -= DegreesPerFrame;
        if (elapsed > Timeout)
            Hide();
    }
}
