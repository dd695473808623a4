/*
 * Shows the name, quality and picture of the card whose id the level's extra data holds; Init is
 * the way in and hands that id to SetShowPuzzle.
 */
namespace Encore.Game.Modules.Visit.Windows;

/// <summary>The card that a level asks the player to own before it opens.</summary>
public sealed class VisitLevelPreUnlockCardWindow : Window
{
    public const string Path = "Visit/Prefabs/VisitLevelPreUnlockCardWindow";

    public void Init(VisitLevelVo level) => SetShowPuzzle(level.LevelExtra.CardId);

    private void SetShowPuzzle(int cardId)
    {
        var card = GlobalData.CardModel.GetCardBase(cardId);
        // When the card is not found, the quality image is left alone and the name goes blank, but
        // the picture is still looked up by id.
        if (card != null)
        {
            var rarity = Find<Image>("Puzzle/CardQualityImage");
            rarity.Sprite = AssetManager.Instance.GetSpriteAtlas(CardUtil.GetNewCreditSpritePath(card.Credit));
            rarity.SetNativeSize();
        }
        Find<Text>("Puzzle/NameText").Value = card?.CardName ?? "";
        Find("Puzzle/PuzzleRawImage").SetActive(false);
        Find("Puzzle/RawImage").SetActive(false);
        Find<RawImage>("Puzzle/Mask/CardImage").Texture = VisitArt.SmallCard(cardId);
    }
}
