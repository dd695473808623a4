namespace Encore.Game.Common.Notices;

/// <summary>Blocks the screen while a request runs. Only a slow one gets an animation, and none blocks for good.</summary>
public class LoadingOverlay : Component
{
    private const float DegreesPerFrame = 6;

    private LayoutBox _star1 = null!;
    private LayoutBox _star2 = null!;
    private LayoutBox _star3 = null!;
    private static LoadingOverlay _instance = null!;
    private bool _isShow;
    private float _startTime;
    public float Timeout = 60;
    public float DelayShow = 1.2f;
    private LayoutBox _starContainer = null!;
    private Graphic _textImage = null!;

    public static LoadingOverlay Instance => _instance;

    /// <summary>Calls are not counted: each restarts the delay and the time-out, and one <see cref="Hide"/> ends them all.</summary>
    public void Show()
    {
        (_isShow, _startTime) = (true, (float)GameTime.Real);
        SceneObject.Show();
    }

    public void Hide()
    {
        _isShow = false;
        SceneObject.Hide();
        _starContainer.SceneObject.Hide();
        _textImage.SceneObject.Hide();
    }

    /// <summary>Only blocks input, as during a screen's own animation.</summary>
    public void ShowMask(bool showMask)
    {
        if (showMask)
            SceneObject.Show();
        else
            SceneObject.Hide();
    }

    protected override void Awake()
    {
        _instance = this;
        _starContainer = Find("Stars").Box;
        _textImage = Find<Graphic>("TextImage");
        (_star1, _star2, _star3) = (Find("Stars/Star1").Box, Find("Stars/Star2").Box, Find("Stars/Star3").Box);
        Hide();
    }

    protected override void Update()
    {
        if (!_isShow)
            return;
        var elapsed = (float)GameTime.Real - _startTime;
        if (elapsed <= DelayShow)
            return;

        _starContainer.SceneObject.Show();
        _textImage.SceneObject.Show();
        foreach (var star in (LayoutBox[])[_star1, _star2, _star3])
            star.SceneObject.Rotation -= DegreesPerFrame;
        if (elapsed > Timeout)
            Hide();
    }
}
