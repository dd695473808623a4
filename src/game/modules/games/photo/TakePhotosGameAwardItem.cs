/*
 * Fills one pooled row of the result's award list: Awake looks up the row's widgets, and SetData
 * hands them to GameAwardRow.Show with the award, so Awake must come first.
 */
namespace Encore.Game.Modules.Games.Photo;

/// <summary>A row of the photo game's awards.</summary>
public sealed class TakePhotosGameAwardItem : Component
{
    private RawImage _propImage = null!;
    private Text _propNameTxt = null!;
    private Text _ownTxt = null!;

    public void SetData(AwardPB award) =>
        GameAwardRow.Show(SceneObject, _propImage, _propNameTxt, _ownTxt, award.Resource, award.ResourceId, award.Num);

    protected override void Awake()
    {
        _propImage = Find<RawImage>("PropImage");
        _propNameTxt = Find<Text>("PropNameTxt");
        _ownTxt = Find<Text>("ObtainText");
    }
}
