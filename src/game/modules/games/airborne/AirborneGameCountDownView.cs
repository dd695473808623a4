/*
 * Shows one picture per number, choosing the sprite by appending the number to a fixed name. The
 * controller passes 3 down to 0, so a sprite must exist for 0 as well.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGameCountDownView : View
{
    private Image _image = null!;

#pragma warning disable CS0169 // A count that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A count that nothing uses.")]
    private readonly float _countDown;
#pragma warning restore CS0169

    public void SetData(int countDown)
    {
        _image.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_AirborneGame_CountDown" + countDown);
        _image.SetNativeSize();
    }

    protected override void Awake() => _image = Find<Image>("Image");
}
