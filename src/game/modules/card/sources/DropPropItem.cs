namespace Encore.Game.Modules.Card.Sources;

/// <summary>One material of the star-up preview, with its first two sources.</summary>
public sealed class DropPropItem : Component
{
    /// <param name="action">Runs before a jump to a source.</param>
    public void SetData(UpgradeStarRequireVo? vo, CardModel? cardModel, LevelModel? model, int cardId, Action action)
    {
        if (vo != null && cardModel != null && model != null)
            new ItemSources(SceneObject, cardModel, model, cardId, action).Show(vo);
    }
}
