namespace Encore.Game.Common.Windows;

/// <summary>A modal window over a dimming mask. It hands its one result to the opener after it has gone.</summary>
public class Window : View
{
    private const float FadeSeconds = 0.15f;
    private const float ZoomSeconds = 0.2f;

    /// <summary>The template that the window was opened from, below "module/".</summary>
    public string AssetName = "";

    public Action<WindowEvent>? WindowActionCallback;

    protected SceneObject? BgMask;
    protected float SamllScale = 0.3f;

    private bool _hasClosed;

    /// <summary>The result. Once the window is closing, it no longer changes.</summary>
    public WindowEvent WindowEvent
    {
        get;
        set => field = IsClosing ? field : value;
    }

    public bool IsClosing { get; private set; }

    /// <summary>-1 without a mask. Setting it also turns the mask white.</summary>
    public float MaskAlpha
    {
        get => MaskImage?.Alpha ?? -1;
        set => MaskColor = Color.White.WithAlpha(value);
    }

    public Color MaskColor
    {
        get => MaskImage?.Color ?? Color.White;
        set => MaskImage?.Color = value;
    }

    private Image? MaskImage => BgMask?.TryGetComponent<Image>();

    public virtual void OnOpen()
    {
        OnInit();
        OpenAnimation();
    }

    /// <summary>Closes with the result that was set, or else with <see cref="WindowEvent.Cancel"/>.</summary>
    public virtual void Close()
    {
        if (WindowEvent == WindowEvent.Null)
            WindowEvent = WindowEvent.Cancel;
        CloseAnimation();
    }

    /// <summary>The callback of an opener to whom only <see cref="WindowEvent.Ok"/> matters.</summary>
    public void WhenConfirmed(Action action) =>
        WindowActionCallback = result =>
        {
            if (result == WindowEvent.Ok)
                action();
        };

    public void RemoveMask()
    {
        if (BgMask.IsAlive())
            BgMask.DestroyNow();
        BgMask = null;
    }

    protected void CloseWith(WindowEvent result)
    {
        WindowEvent = result;
        Close();
    }

    protected virtual void OnInit() => AddBgMask();

    protected virtual void AddBgMask()
    {
        // The mask is the window's sibling, so that it neither fades nor shrinks with it.
        BgMask = new SceneObject("windowBg", SceneObject.Parent);
        BgMask.AddComponent<Image>().Color = Color.Black.WithAlpha(0.5f);
        BgMask.Box.Stretch();
        BgMask.SiblingIndex = SceneObject.SiblingIndex;
        // A window that is closing has its result: a tap on its mask then must not open the screen beneath to taps
        // while the result's action is still to come.
        UIEventListener.Get(BgMask).onClick = mask =>
        {
            if (!IsClosing)
                OnClickOutside(mask);
        };
    }

    protected virtual void OnClickOutside(SceneObject go)
    {
        RemoveMask();
        CloseWith(WindowEvent.ClickOutsideToClose);
    }

    protected virtual void OpenAnimation()
    {
        SceneObject.LocalScale = new Vector2(SamllScale);
        Animate(fromAlpha: 0, toAlpha: 1, toScale: 1);
    }

    protected virtual void CloseAnimation()
    {
        if (IsClosing || IsDestroyed)
            return;

        IsClosing = true;
        SceneObject.GetOrAddComponent<Group>().Interactable = false;
        Animate(fromAlpha: 1, toAlpha: 0, SamllScale).OnComplete(DoClose);
    }

    protected virtual void DoClose()
    {
        if (_hasClosed)
            return;

        _hasClosed = IsClosing = true;
        RemoveMask();
        PopupManager.CloseWindow(this);
        WindowActionCallback?.Invoke(WindowEvent);
    }

    private Tween Animate(float fromAlpha, float toAlpha, float toScale)
    {
        var group = SceneObject.GetOrAddComponent<Group>();
        group.KillTweens();
        SceneObject.KillTweens();
        group.Alpha = fromAlpha;
        group.TweenAlpha(toAlpha, FadeSeconds);
        return SceneObject.TweenScale(toScale, ZoomSeconds).SetEase(Ease.OutExpo);
    }
}
