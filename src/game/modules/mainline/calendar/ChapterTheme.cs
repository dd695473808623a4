namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>One of the four looks that the chapters take in turn.</summary>
public readonly record struct ChapterTheme(int ChapterId)
{
    private static readonly Color[] Colors =
    [
        Color.Parse("#A77254"),
        Color.Parse("#3C5890"),
        Color.Parse("#C9615D"),
        Color.Parse("#8F7EAC"),
    ];

    /// <summary>From 1 to 4, as in the names of the pictures.</summary>
    public int Number => (ChapterId - 1) % Colors.Length + 1;

    public Color Color => Colors[Number - 1];

    public Sprite? Sprite(string name) => AssetManager.Instance.GetSpriteAtlas($"UIAtlas_MainLine_{name}{Number}");
}
