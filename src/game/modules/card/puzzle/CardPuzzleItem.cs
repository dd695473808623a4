/*
 * Draws one card's fragment count in a list cell and reports a tap on it as an event carrying the
 * entry shown.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Puzzle;

/// <summary>The fragments of one card, against the number that make it.</summary>
public sealed class CardPuzzleItem : Component
{
    private CardPuzzleVo _data = null!;

    /// <summary>
    /// The handler reads _data at the moment of the tap, so a reused cell reports its latest entry.
    /// </summary>
    protected override void Awake() =>
        GetComponent<Button>().Clicked += () => EventDispatcher.TriggerEvent(EventConst.CardPuzzleClick, _data);

    [MemberNotNull(nameof(_data))]
    public void SetData(CardPuzzleVo vo)
    {
        _data = vo;
        CardArt.FillCell(
            SceneObject,
            $"{vo.Name}({I18NManager.Get("Card_PuzzleTap")})",
            vo.Credit,
            CardArt.Load(vo.CardPath)
        );
        Find<Text>("Shape/NumText").Value = $"{vo.Num}/{vo.RequireNum}";
        // The mark appears from a full set on: at 10/10 it shows, at 9/10 it does not.
        Find("RedPoint").SetActive(vo.Num >= vo.RequireNum);
    }
}
