/*
 * Finds the row's picture, name and amount labels once in Awake, then hands them with an item's
 * resource, id and count to GameAwardRow.Show, so SetData relies on Awake having run.
 */
namespace Encore.Game.Modules.Games.Airborne;

/// <summary>A row of the caught items' awards.</summary>
public sealed class AirborneGameAwardItem : Component
{
    private RawImage _propImage = null!;
    private Text _propNameTxt = null!;
    private Text _ownTxt = null!;

    public void SetData(AirborneGameRunningItemVo item) =>
        GameAwardRow.Show(SceneObject, _propImage, _propNameTxt, _ownTxt, item.Resource, item.ResourceId, item.Count);

    protected override void Awake()
    {
        _propImage = Find<RawImage>("PropImage");
        _propNameTxt = Find<Text>("PropNameTxt");
        _ownTxt = Find<Text>("ObtainText");
    }
}
