namespace Encore.Game.Modules.Card.Sources;

/// <summary>Tells where an item can be had, and takes the player there.</summary>
public sealed class GainPropWindow : Window
{
    internal const string Path = "Card/Prefabs/CardDetail/GainPropWindow";

    private const int NoCard = -1;

    private ItemSources? _sources;

    private ItemSources Sources => _sources ??= new ItemSources(SceneObject);

    protected override void Awake()
    {
        base.Awake();
        ItemSources.HideButtons(SceneObject);
    }

    /// <param name="vo">The item's id and the count needed.</param>
    public void SetData(KeyValuePair<int, int> vo, CardModel cardModel, LevelModel? model)
    {
        var held = GlobalData.PropModel.GetUserProp(vo.Key);
        Sources.Show(
            new UpgradeStarRequireVo(held.Name, vo.Key, vo.Value, held.Num),
            cardModel,
            ModuleConfig.MODULE_CARD
        );
        JumpTo(vo.Key, vo.Value, cardModel, model, NoCard);
    }

    public void SetData(UpgradeStarRequireVo vo, CardModel cardModel, LevelModel? model, int cardId)
    {
        Sources.Show(vo, cardModel);
        JumpTo(vo.PropId, vo.NeedNum, cardModel, model, cardId);
    }

    /// <summary>Binds the four buttons to the places that drop the item; none without a level model.</summary>
    public void JumpTo(int id, int neenum, CardModel cardModel, LevelModel? model, int cardId) =>
        Sources.JumpTo(id, neenum, model, cardId, Close);
}
