namespace Encore.Game.Common.Widgets;

/// <summary>Shows one of a list of sprites on its image.</summary>
public class SpriteAnimation : Component
{
    public Sprite[] Sprites = [];

    private Image? _image;

    public void CheckInit() => _image ??= GetComponent<Image>();

    public void PlayAndStop(int frame)
    {
        CheckInit();
        if (frame < Sprites.Length)
            _image!.Sprite = Sprites[frame];
    }
}
