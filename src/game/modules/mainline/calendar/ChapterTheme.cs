namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>One of the four looks that the chapters take in turn.</summary>
internal readonly record struct ChapterTheme(int ChapterId)
{
    private const int Looks = 4;

    /// <summary>From 1 to 4, as in the names of the pictures.</summary>
    public int Number => (ChapterId - 1) % Looks + 1;

    public Color Color => MainLineView.Colors[Number - 1];

    public Sprite? Sprite(string name) => AssetManager.Instance.GetSpriteAtlas($"UIAtlas_MainLine_{name}{Number}");
}
