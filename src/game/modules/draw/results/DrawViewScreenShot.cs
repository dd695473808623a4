/*
 * Fills the share picture with a card's large image, name and level badge. Awake finds the three
 * targets, so it has to run before SetData writes to them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Draw.Results;

/// <summary>The picture of a drawn card that the player shares.</summary>
public sealed class DrawViewScreenShot : Component
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    public RawImage cardImage = null!;

    private Text _name = null!;
    private Image _credit = null!;

    public void SetData(DrawCardResultVo vo)
    {
        Log.Info($"DrawViewScreenShot {vo.CardId} name {vo.Name}");
        cardImage.Texture = DrawArt.Load(CardUtil.GetBigCardPath(vo.CardId));
        _name.Value = vo.Name;
        _credit.Sprite = DrawArt.Badge(vo.Credit);
    }

    protected override void Awake()
    {
        // Replaces whatever was assigned to the public field before Awake.
        cardImage = Find<RawImage>("07/ImageCard/RawImage");
        _name = Find<Text>("07/name");
        _credit = Find<Image>("07/07-SR");
    }
}
