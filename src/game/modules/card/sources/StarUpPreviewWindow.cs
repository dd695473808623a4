/*
 * Lists the materials that the card's next star takes, each with the count needed, the count held
 * and its sources. SetData looks up the rule for the card's present star, gathers its requirements
 * and shows the list. The list then calls UpdatePropDropInfo for its cells, which reads the fields
 * that SetData has stored.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Sources;

/// <summary>Lists the materials of a card's next star with their sources.</summary>
public sealed class StarUpPreviewWindow : Window
{
    internal const string Path = "Card/Prefabs/CardDetail/StarUpPreviewWindow";

    private RecyclingList _propDropList = null!;
    private readonly List<UpgradeStarRequireVo> _starUpList = [];

    /// <summary>The requirements of the rule being read, by item; emptied once they are listed.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly Dictionary<int, UpgradeStarRequireVo> upgradeStarRequireVos = [];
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

        // Without a rule nothing is gathered. With one, each consumed item must be known to the
        // prop model, since its name is read without a null check.
        if (rule != null)
            foreach (var (itemId, count) in rule.Consume)
                upgradeStarRequireVos.TryAdd(
                    itemId,
                    new UpgradeStarRequireVo(
                        GlobalData.PropModel.GetPropBase(itemId)!.Name,
                        itemId,
                        count,
                        PropUtils.GetUserPropNum(itemId)
                    )
                );
        _starUpList.AddRange(upgradeStarRequireVos.Values);
        // The level model and card id are set before this call, because filling the cells needs
        // them.
        SetPropDropList();
        // The values were copied into _starUpList above, so emptying the dictionary takes nothing
        // from the list shown.
        upgradeStarRequireVos.Clear();
    }

    /// <summary>Refills the list from its first row with the materials gathered.</summary>
    public void SetPropDropList() => _propDropList.Show(_starUpList.Count, UpdatePropDropInfo);

    /// <summary>
    /// Close is passed as the action that runs before a jump, so the window is gone when the player
    /// is taken to a source.
    /// </summary>
    public void UpdatePropDropInfo(SceneObject cell, int index) =>
        cell.GetComponent<DropPropItem>()
            .SetData(_starUpList[index], GlobalData.CardModel, _levelModel, _cardId, Close);
}
