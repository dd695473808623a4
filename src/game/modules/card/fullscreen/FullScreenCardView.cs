/*
 * Copies a card's picture and optional signature from images given by the caller, and sends a
 * close message on a tap.
 */
namespace Encore.Game.Modules.Card.FullScreen;

/// <summary>A card's picture and signature alone, until the next tap.</summary>
public sealed class FullScreenCardView : View
{
    private RawImage _card = null!;
    private RawImage _signaturetex = null!;

    protected override void Awake()
    {
        Find("Scroll").Box.OffsetMax = new Vector2(0, ModuleManager.OffY);
        (_card, _signaturetex) = (Find<RawImage>("Scroll/Card"), Find<RawImage>("Scroll/Card/SignatureTex"));
        PointerClickListener.Get(SceneObject).onClick = _ =>
            SendMessage(new Message(MessageConst.MODULE_CARD_CLOSE_FULLSCREEN));
    }

    public void SetTexture(RawImage texture, RawImage? signature)
    {
        var card = _card;
        card.Texture = texture.Texture;
        // The picture takes the world position of the image it is copied from, not the place it
        // has in the prefab.
        card.SceneObject.WorldPosition = texture.SceneObject.WorldPosition;

        var autograph = _signaturetex;
        // Without a signature the node is hidden, so no earlier one stays on the picture.
        autograph.SceneObject.SetActive(signature != null);
        if (signature is null)
            return;
        autograph.Texture = signature.Texture;
        // The size comes from the texture, so the texture must be assigned first.
        autograph.SetNativeSize();
    }
}
