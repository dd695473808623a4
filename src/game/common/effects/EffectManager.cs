/*
 * Clones the blur's prefab on first request and hands out the same instance until it is destroyed,
 * after which the next request clones a new one.
 */
namespace Encore.Game.Common.Effects;

/// <summary>Holds the one background blur.</summary>
public static class EffectManager
{
    private static BackgroundBlurEffect? _backgroundBlurEffect;

    public static BackgroundBlurEffect CreateImageBlurEffect()
    {
        // Destruction does not clear the field, so the test is whether the object lives, not
        // whether the field is null.
        if (!_backgroundBlurEffect.IsAlive())
            _backgroundBlurEffect = ViewTemplates
                .Load("Prefabs/BackgroundEffect/RenderTextureCamera")
                .Clone()
                .GetComponent<BackgroundBlurEffect>();
        return _backgroundBlurEffect;
    }

    public static void DestroyBackgroundEffect()
    {
        if (_backgroundBlurEffect.IsAlive())
            _backgroundBlurEffect.SceneObject.DestroyNow();
    }
}
