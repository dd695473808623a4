namespace Encore.Game.Modules.Card.FullScreen;

/// <summary>A card's picture and signature alone, until the next tap.</summary>
public sealed class FullScreenCardView : View
{
    protected override void Awake()
    {
        Find("Scroll").Box.OffsetMax = new Vector2(0, ModuleManager.OffY);
        PointerClickListener.Get(SceneObject).onClick = _ =>
            SendMessage(new Message(MessageConst.MODULE_CARD_CLOSE_FULLSCREEN));
    }

    public void SetTexture(RawImage texture, RawImage? signature)
    {
        var card = Find<RawImage>("Scroll/Card");
        card.Texture = texture.Texture;
        card.SceneObject.WorldPosition = texture.SceneObject.WorldPosition;

        var autograph = Find<RawImage>("Scroll/Card/SignatureTex");
        autograph.SceneObject.SetActive(signature != null);
        autograph.Texture = signature?.Texture;
        autograph.SetNativeSize();
    }
}
