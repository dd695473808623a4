namespace Encore.Game.Modules.Card.Sources;

/// <summary>Lists the materials of a card's next star with their sources.</summary>
public sealed class StarUpPreviewWindow : Window
{
    public const string Path = "Card/Prefabs/CardDetail/StarUpPreviewWindow";

    private RecyclingList _propDropList = null!;
    private List<UpgradeStarRequireVo> _starUpList = [];
    private LevelModel _levelModel = null!;
    private int _cardId;

    protected override void Awake()
    {
        base.Awake();
        _propDropList = Find<RecyclingList>("PropDropGroup/ProDropList");
    }

    public void SetData(UserCardVo userCardVo, LevelModel levelmodel)
    {
        (_starUpList, _levelModel, _cardId) = (userCardVo.GetUpgradeStarProps ?? [], levelmodel, userCardVo.CardId);
        _propDropList.Show(_starUpList.Count, UpdatePropDropInfo);
    }

    private void UpdatePropDropInfo(SceneObject cell, int index) =>
        cell.GetComponent<DropPropItem>()
            .SetData(_starUpList[index], GlobalData.CardModel, _levelModel, _cardId, Close);
}
