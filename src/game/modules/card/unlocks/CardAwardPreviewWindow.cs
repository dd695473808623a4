namespace Encore.Game.Modules.Card.Unlocks;

/// <summary>Lists what a card unlocks. Its entries are built once, so no list cell is ever refilled.</summary>
public sealed class CardAwardPreviewWindow : Window
{
    internal const string Path = "Card/Prefabs/CardDetail/CardAwardPreviewWindow";

    protected override void Awake()
    {
        base.Awake();
        Find<Button>("Bg/CloseBtn").Clicked += OnClickClose;
    }

    public void OnClickClose() => Close();

    public void UpdateCardAwardInfo(SceneObject cell, int index) { }

    public void SetData(string name, List<CardAwardPreInfo> list)
    {
        Find<Text>("Bg/Name").Value = name;
        var content = Find("Bg/ScrollRect/Content");
        foreach (var info in list)
            InstantiatePrefab("Card/Prefabs/CardDetail/CardAwardPreviewItem", content)
                .GetComponent<CardAwardPreviewItem>()
                .SetData(info);
    }
}
