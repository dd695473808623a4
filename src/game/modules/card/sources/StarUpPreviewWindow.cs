using System.Diagnostics.CodeAnalysis;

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

    [MemberNotNull(nameof(_levelModel))]
    public void SetData(UserCardVo userCardVo, LevelModel levelmodel)
    {
        (_levelModel, _cardId) = (levelmodel, userCardVo.CardId);
        var rule = GlobalData.CardModel.GetCardStarUpRule(_cardId, (StarPB)userCardVo.Star);

        // The window is given its card again while it stays open, so the list starts afresh.
        _starUpList =
        [
            .. (rule?.Consume ?? []).Select(need => new UpgradeStarRequireVo(
                GlobalData.PropModel.GetPropBase(need.Key)?.Name ?? "",
                need.Key,
                need.Value,
                PropUtils.GetUserPropNum(need.Key)
            )),
        ];
        _propDropList.Show(_starUpList.Count, UpdatePropDropInfo);
    }

    private void UpdatePropDropInfo(SceneObject cell, int index) =>
        cell.GetComponent<DropPropItem>()
            .SetData(_starUpList[index], GlobalData.CardModel, _levelModel, _cardId, Close);
}
