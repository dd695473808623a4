namespace Encore.Game.Modules.Card.Puzzle;

/// <summary>Lists the player's fragments, complete sets first.</summary>
public sealed class CardPuzzleView : View
{
    private const float FilteredStart = -0.5f;

    private List<CardPuzzleVo>? _originalData;
    private PlayerPB _currentTab;

    /// <summary>The first showing asks for the server's fragments.</summary>
    public void ShowView(PlayerPB currentTab)
    {
        _currentTab = currentTab;
        if (_originalData is null)
            SendMessage(new Message(MessageConst.CMD_CARD_COLLECTION_GET_USER_PUZZLUE));
    }

    public void SetData(List<CardPuzzleVo> data)
    {
        _originalData = data;
        var shown = data.Where(IsShown).Order().ToList();
        Find("Tips").SetActive(shown.Count == 0);
        var list = Find<RecyclingList>("List");
        list.Show(shown.Count, (cell, index) => cell.GetComponent<CardPuzzleItem>().SetData(shown[index]));
        // Past the end, so that a lead's fragments spring into place from below.
        if (_currentTab != PlayerPB.None)
            list.VerticalPosition = FilteredStart;
    }

    public void ChangeTabBar(PlayerPB pb)
    {
        _currentTab = pb;
        if (_originalData != null)
            SetData(_originalData);
    }

    private bool IsShown(CardPuzzleVo puzzle) => puzzle.Num > 0 && _currentTab.Admits(puzzle.Player);
}
