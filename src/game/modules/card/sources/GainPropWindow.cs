namespace Encore.Game.Modules.Card.Sources;

/// <summary>Tells where an item can be had, and takes the player there.</summary>
public sealed class GainPropWindow : Window
{
    public const string Path = "Card/Prefabs/CardDetail/GainPropWindow";

    private const int NoCard = -1;

    /// <param name="vo">The item's id and the count needed.</param>
    public void SetData(KeyValuePair<int, int> vo, CardModel cardModel, LevelModel? model)
    {
        var held = GlobalData.PropModel.GetUserProp(vo.Key);
        var item = new UpgradeStarRequireVo(held.Name, vo.Key, vo.Value, held.Num);
        new ItemSources(SceneObject, cardModel, model, NoCard, Close).Show(item, ModuleConfig.MODULE_CARD);
    }

    public void SetData(UpgradeStarRequireVo vo, CardModel cardModel, LevelModel? model, int cardId) =>
        new ItemSources(SceneObject, cardModel, model, cardId, Close).Show(vo);
}
