namespace Encore.Game.Modules.Love.Reloading;

/// <summary>The picture of a dressed lead that the player shares: as the affection screen shows him.</summary>
public sealed class FavorabilityMainViewScreenShot : Component
{
    private Live2dGraphic _live2DGraphic = null!;
    private RawImage _bgImage = null!;

    public void SetData(int background, int cloth)
    {
        // Unloading the picture's model would take the dress-up screen's, which is the same one.
        _live2DGraphic.AddDonotUnloadIds([$"{cloth}"]);
        _live2DGraphic.LoadAnimationById($"{cloth}");
        BGTexture(GlobalData.FavorabilityMainModel.GetBgImageName(background));
    }

    public void BGTexture(string imageName) =>
        _bgImage.Texture = ResourceManager.Load<Texture>(AssetLoader.GetStoryBgImage(imageName));

    protected override void Awake()
    {
        _live2DGraphic = Find<Live2dGraphic>("CharacterContainer/Live2dGraphic");
        _bgImage = Find<RawImage>("BG");
        if (ScreenShape.IsTall)
            _live2DGraphic.Box.AnchoredPosition = Vector2.Zero;
    }
}
