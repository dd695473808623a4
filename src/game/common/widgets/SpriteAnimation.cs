namespace Encore.Game.Common.Widgets;

/// <summary>Shows one of a list of sprites on its image.</summary>
public class SpriteAnimation : Component
{
    public Sprite[] Sprites = [];

    private Image? _image;

    public Image CheckInit() => _image ??= GetComponent<Image>();

    public void PlayAndStop(int frame)
    {
        if (frame < Sprites.Length)
            CheckInit().Sprite = Sprites[frame];
    }
}
