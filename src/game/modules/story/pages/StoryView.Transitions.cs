/*
 * Opens a page with the transition that its script names. ShowPage calls ResetMask and then
 * PlayTransition, which picks one routine; ShowPageStep2 fills in the page at once, part-way
 * through a mask's movement, or after the waking blur. IsWait makes NextStep ignore taps until
 * Release clears it, and delays go through OnThisPageAfter so that leaving the page cancels them.
 * ToBlur does not reach ShowPageStep2: it ends by opening another module.
 */
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Pages;

// How a page opens: behind a mask that slides or fades, or through a blur.
public partial class StoryView
{
    private const string WhiteMask = "UIAtlas_Story_white";
    private const string BlackMask = "UIAtlas_Story_black";
    private const float MaskRestX = 2200;
    private const float BlurSeconds = 5.5f;

    private Image _mask = null!;
    private SceneObject _screenEffect = null!;
    private BackgroundBlurEffect? _bgBlurEffect;

    private void PlayTransition()
    {
        Action play = Page.CutScenesType switch
        {
            CutScenesType.None => ShowPageStep2,
            CutScenesType.Right2LeftWhite => () => Sweep(WhiteMask),
            CutScenesType.Right2LeftBlack => () => Sweep(BlackMask),
            CutScenesType.FadeOutBlack => FadeThroughBlack,
            CutScenesType.CutLeftFadeOutBlack => WipeAndFade,
            CutScenesType.Awake => () => Blur(OnAwakened),
            CutScenesType.ToBlur => () => Blur(OnBlurEnd),
            var unknown => throw new ArgumentOutOfRangeException(nameof(CutScenesType), unknown, null),
        };
        // Must come before the transition starts, since its timers and tweens clear IsWait later.
        // _isDelayDialog makes ShowPageStep2 hide the frame and gives the line its longer opening
        // delay.
        if (Page.CutScenesType != CutScenesType.None)
            IsWait = _isDelayDialog = true;
        play();
    }

    private void Sweep(string sprite)
    {
        ShowMask(sprite, showPageAfter: 0.5f);
        _mask.SceneObject.TweenLocalMoveX(-MaskRestX, 2.6f).SetEase(Ease.OutQuart).OnComplete(Release);
        // Lets the reader go on at 1.5 s, while the mask is still easing out until 2.6 s.
        OnThisPageAfter(1.5f, Release);
    }

    /// <summary>
    /// The mask darkens in place over 1 s. The content changes beneath it at 0.8 s, and then the
    /// mask is hidden in one step.
    /// </summary>
    private void FadeThroughBlack()
    {
        ShowMask(BlackMask, showPageAfter: 0.8f);
        _mask.Alpha = 0;
        _mask.Box.AnchoredPosition = _mask.Box.AnchoredPosition with { X = 0 };
        _mask.TweenAlpha(1, 1).OnComplete(HideMaskAndRelease);
    }

    /// <summary>
    /// The slide takes 0.8 s, with the content changing at 0.5 s, and the fade 0.7 s more, so input
    /// returns after about 1.5 s.
    /// </summary>
    private void WipeAndFade()
    {
        ShowMask(BlackMask, showPageAfter: 0.5f);
        _mask
            .SceneObject.TweenLocalMoveX(-300, 0.8f)
            .SetEase(Ease.OutQuart)
            .OnComplete(() => _mask.TweenAlpha(0, 0.7f).OnComplete(HideMaskAndRelease));
    }

    private void Blur(Action onComplete)
    {
        var effect = _bgBlurEffect = ShowBlurred(_bgImage, Page.BgImageId);
        effect.SetAnimation(Page.CutScenesType.ToString(), onComplete);
        OnThisPageAfter(BlurSeconds, Release);
    }

    // The effect reports from inside its own rendering, where it cannot be destroyed.
    private void OnAwakened() => OnThisPageAfter(0.005f, () =>
        {
            EffectManager.DestroyBackgroundEffect();
            _bgBlurEffect = null;
            // ShowBackground assigns a texture only when the id changes, so a page that keeps the
            // former background gets its picture here.
            _bgImage.Texture = _storyLoader.BgImageCache[Page.BgImageId];
            ShowPageStep2();
        });

    private void OnBlurEnd()
    {
        _dialogFrame.SceneObject.Hide();
        _bgBlurEffect!.RecordCurrent();
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_CREATE_USER, removePrev: false, hidePrev: false, true);
    }

    private void ShowMask(string sprite, float showPageAfter)
    {
        _mask.Sprite = AssetManager.Instance.GetSpriteAtlas(sprite);
        _mask.SceneObject.Show();
        OnThisPageAfter(showPageAfter, ShowPageStep2);
    }

    private void ResetMask()
    {
        _mask.Color = Color.White;
        _mask.Box.AnchoredPosition = new Vector2(MaskRestX, 0);
    }

    private void HideMaskAndRelease()
    {
        _mask.SceneObject.Hide();
        Release();
    }

    private void Release() => IsWait = false;
}
