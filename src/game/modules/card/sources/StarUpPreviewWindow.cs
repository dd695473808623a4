namespace Encore.Game.Modules.Card.Sources;

/// <summary>Lists the materials of a card's next star with their sources.</summary>
public sealed class StarUpPreviewWindow : Window
{
    public const string Path = "Card/Prefabs/CardDetail/StarUpPreviewWindow";

    protected override void Awake()
    {
        base.Awake();
        Find<Button>("CloseBtn").Clicked += Close;
    }

    public void SetData(UserCardVo userCardVo, LevelModel levelmodel)
    {
        var materials = userCardVo.GetUpgradeStarProps ?? [];
        void Fill(SceneObject cell, int index) =>
            cell.GetComponent<DropPropItem>()
                .SetData(materials[index], GlobalData.CardModel, levelmodel, userCardVo.CardId, Close);

        Find<RecyclingList>("PropDropGroup/ProDropList").Show(materials.Count, Fill);
    }
}
