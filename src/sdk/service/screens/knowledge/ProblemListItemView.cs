namespace Encore.Sdk.Service.Screens.Knowledge;

/// <summary>One row of a list of answers: the question, which opens its answer.</summary>
public sealed class ProblemListItemView : Component
{
    private Button _itemBtn = null!;
    private Text _itemTitle = null!;

    public void SetData(int index, string title, Action<int> open)
    {
        _itemTitle.Value = title;
        _itemBtn.Clicked += () => open(index);
    }

    protected override void Awake()
    {
        _itemBtn = Find<Button>("ItemButton");
        _itemTitle = Find<Text>("ItemButton/ProblemListItemTitle");
    }
}
