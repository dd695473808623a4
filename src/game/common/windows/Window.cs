namespace Encore.Game.Common.Windows;

/// <summary>A modal window over a dimming mask. It hands its one result to the opener after it has gone.</summary>
public class Window : View
{
    private const float FadeSeconds = 0.15f;
    private const float ZoomSeconds = 0.2f;

    /// <summary>The template that the window was opened from, below "module/".</summary>
    public string AssetName = "";

    public Action<WindowEvent>? WindowActionCallback;

    /// <summary>The result. Once the window is closing, it no longer changes.</summary>
    public WindowEvent WindowEvent
    {
        get;
        set => field = IsClosing ? field : value;
    }

    protected SceneObject? BgMask;
    protected float SamllScale = 0.3f;

    private bool _hasClosed;

    internal bool IsClosing { get; private set; }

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

    protected virtual void OnInit() => AddBgMask();

    protected virtual void AddBgMask()
    {
        // The mask is the window's sibling, so that it neither fades nor shrinks with it.
        BgMask = new SceneObject("windowBg", SceneObject.Parent);
        BgMask.AddComponent<Image>().Color = Color.Black.WithAlpha(0.5f);
        // A window that is closing has its result: a tap on its mask then must not open the screen beneath to taps
        // while the result's action is still to come.
        UIEventListener.Get(BgMask).onClick = mask =>
        {
            if (!IsClosing)
                OnClickOutside(mask);
        };
        BgMask.Box.Stretch();
        BgMask.SiblingIndex = SceneObject.SiblingIndex;
    }

    protected virtual void OnClickOutside(SceneObject go)
    {
        WindowEvent = WindowEvent.ClickOutsideToClose;
        RemoveMask();
        Close();
    }

    /// <summary>Closes with the result that was set, or else with <see cref="WindowEvent.Cancel"/>.</summary>
    public virtual void Close()
    {
        if (WindowEvent == WindowEvent.Null)
            WindowEvent = WindowEvent.Cancel;
        CloseAnimation();
    }

    protected virtual void OpenAnimation()
    {
        var group = SceneObject.GetOrAddComponent<Group>();
        group.Alpha = 0;
        group.TweenAlpha(1, FadeSeconds);
        SceneObject.LocalScale = new Vector2(SamllScale);
        SceneObject.TweenScale(1, ZoomSeconds).SetEase(Ease.OutExpo);
    }

    protected virtual void CloseAnimation()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        var group = SceneObject.GetOrAddComponent<Group>();
        group.Interactable = false;
        group.Alpha = 1;
        group.TweenAlpha(0, FadeSeconds);
        SceneObject.TweenScale(SamllScale, ZoomSeconds).SetEase(Ease.OutExpo).OnComplete(DoClose);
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

    public void RemoveMask()
    {
        if (BgMask.IsAlive())
        {
            UIEventListener.Get(BgMask).onClick = null;
            BgMask.DestroyNow();
        }
        BgMask = null;
    }

    internal void CloseWith(WindowEvent result)
    {
        WindowEvent = result;
        Close();
    }
}
