/*
 * Displays the target to copy and the current number of the count-down. The controller calls
 * SetPhotoArea once per run and SetData at each step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Photo;

public sealed class TakePhotosGameCountDownView : View
{
    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "Looked up with the countdown's other widgets; nothing reads it yet."
    )]
    private Image _image = null!;
    private Image _number = null!;
    private RawImage _target = null!;
    private Text _content = null!;

    protected override void Awake()
    {
        _image = Find<Image>("Image");
        _number = Find<Image>("Number");
        _target = Find<RawImage>("Target");
        _content = Find<Text>("TextBg/Text");
    }

    public void SetPhotoArea(TakePhotosGameRunningInfo game)
    {
        _target.Texture = game.targetTexture;
        // The order counts from zero, so the first photo is announced as 1.
        _content.Value = I18NManager.Get("TakePhotosGame_CountDownContent", game.GetCurPhotoOrder + 1);
    }

    public void SetData(int countDown)
    {
        // Zero has the start picture; other values are added to the sprite's name, so 3 gives
        // UIAtlas_TakePhotosGame_Number3.
        _number.Sprite = AssetManager.Instance.GetSpriteAtlas(
            countDown == 0 ? "UIAtlas_TakePhotosGame_StartGame" : "UIAtlas_TakePhotosGame_Number" + countDown
        );
        // Follows the sprite change, since the native size is that of the sprite now set.
        _number.SetNativeSize();
        AudioManager.Instance.PlayEffect("dada");
    }
}
