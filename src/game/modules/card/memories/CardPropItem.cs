/*
 * Fills one cell for a card that drops a memories item and reacts to taps on it. Awake must run
 * first, because SetData writes to the parts that it finds. A tap on an owned card raises
 * RecollectionCardClick, which RecollectionPanel hands to the controller; a tap on any other shows
 * a hint.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>A card that gives a memories item. It is grey, and cannot be chosen, while the player lacks it.</summary>
public sealed class CardPropItem : Component, IClickHandler
{
    private static readonly Material Grey = new(Shader.Grey);

    private RecollectionCardDropVo? _data;
    private Image _cardQualityImage = null!;
    private RawImage _cardImage = null!;
    private SceneObject _recollectionCountImage = null!;

    /// <summary>
    /// Looked up in the card model at each read, so a tap goes by what the player owns then; _data
    /// must be set first.
    /// </summary>
    private UserCardVo? Owned => GlobalData.CardModel.GetUserCardById(_data!.CardId);

    public void SetData(RecollectionCardDropVo entry)
    {
        _data = entry;
        Find<Text>("NameText").Value = entry.CardName;

        var (badge, picture) = (_cardQualityImage, _cardImage);
        var isEvolved = entry.UserCardVo?.UserNeedShowEvoCard() ?? false;
        badge.Sprite = AssetManager.Instance.GetSpriteAtlas(CardUtil.GetCreditSpritePath(entry.Credit));
        picture.Texture = CardFace.Picture(entry.MiddleCardPath, isEvolved, ModuleConfig.MODULE_RECOLLECTION);
        // Null takes the grey off again when a cell that showed a missing card is filled with an
        // owned one.
        badge.Material = picture.Material = entry.HasCard ? null : Grey;

        _recollectionCountImage.SetActive(entry.HasCard);
        if (entry.UserCardVo != null)
            _recollectionCountImage.Find<Text>("Text").Value = I18NManager.Get(
                "Recollection_CardPropItemNum",
                Owned!.RecollectionCount
            );
    }

    protected override void Awake()
    {
        _cardQualityImage = Find<Image>("CardQualityImage");
        _cardImage = Find<RawImage>("Mask/CardImage");
        _recollectionCountImage = Find("RecollectionCountImage");
        _recollectionCountImage.Hide();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Owned is { } card)
            EventDispatcher.TriggerEvent(EventConst.RecollectionCardClick, card);
        else
            FlowText.ShowMessage(I18NManager.Get("Recollection_Hint13"));
    }
}
