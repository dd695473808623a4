namespace Encore.Game.Modules.Card.Puzzle;

/// <summary>Lists the player's fragments in the order given: complete sets first.</summary>
public sealed class CardPuzzleView : View
{
    private const float FilteredStart = -0.5f;

    private List<CardPuzzleVo>? _originalData;
    private List<CardPuzzleVo> _puzzleData = [];
    private PlayerPB _currentTab;
    private RecyclingList _puzzleList = null!;

    protected override void Awake() => _puzzleList = Find<RecyclingList>("List");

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
        _puzzleData = [.. data.Where(IsShown)];
        Find("Tips").SetActive(_puzzleData.Count == 0);
        _puzzleList.Show(_puzzleData.Count, PuzzleListUpdateCallback);
        // Past the end, so that a lead's fragments spring into place from below.
        if (_currentTab != PlayerPB.None)
            _puzzleList.VerticalPosition = FilteredStart;
    }

    /// <summary>A view not yet shown takes its lead from <see cref="ShowView"/>.</summary>
    public void ChangeTabBar(PlayerPB pb)
    {
        if (_originalData is null)
            return;
        _currentTab = pb;
        _originalData.Sort();
        SetData(_originalData);
    }

    private void PuzzleListUpdateCallback(SceneObject cell, int index)
    {
        if (index >= _puzzleData.Count)
            cell.Destroy();
        else
            cell.GetComponent<CardPuzzleItem>().SetData(_puzzleData[index]);
    }

    private bool IsShown(CardPuzzleVo puzzle) => puzzle.Num > 0 && _currentTab.Admits(puzzle.Player);
}
