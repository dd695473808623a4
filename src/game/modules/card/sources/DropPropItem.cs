namespace Encore.Game.Modules.Card.Sources;

/// <summary>One material of the star-up preview, with its first two sources.</summary>
public sealed class DropPropItem : Component
{
    private ItemSources? _sources;

    private ItemSources Sources => _sources ??= new ItemSources(SceneObject);

    protected override void Awake() => ItemSources.HideButtons(SceneObject);

    /// <param name="action">Runs before a jump to a source.</param>
    public void SetData(UpgradeStarRequireVo? vo, CardModel? cardModel, LevelModel? model, int cardId, Action action)
    {
        if (vo is null || cardModel is null || model is null)
            return;
        Sources.Show(vo, cardModel);
        JumpTo(vo.PropId, vo.NeedNum, cardModel, model, cardId, action);
    }

    /// <summary>Binds the two buttons to the places that drop the item.</summary>
    public void JumpTo(int id, int neenum, CardModel cardModel, LevelModel model, int cardId, Action action) =>
        Sources.JumpTo(id, neenum, model, cardId, action);
}
