/*
 * Draws one gift from its entry and, when clicked, raises an event with that entry; the controller
 * answers by calling SetData again on the rows with the new frames.
 */
namespace Encore.Game.Modules.Love.Gifts;

/// <summary>One gift in the list: its picture, count and name, framed when chosen.</summary>
public sealed class FavorabilityGiveGiftsItem : Component
{
    private SceneObject _redPictonOn = null!;
    private RawImage _itemImage = null!;
    private Text _itemNum = null!;
    private Text _nameText = null!;
    private FavorabilityGiveGiftsItemVO? _data;

    /// <summary>
    /// Needs the children that Awake finds. The entry is kept so that a click reports the one last
    /// shown.
    /// </summary>
    public void SetData(FavorabilityGiveGiftsItemVO entry)
    {
        _data = entry;
        _redPictonOn.SetActive(entry.IsShowRedFrame);
        _itemImage.Texture = ResourceManager.Load<Texture>(entry.Image);
        _itemNum.Value = $"{entry.ItemNum}";
        _nameText.Value = entry.Name;
    }

    protected override void Awake()
    {
        _redPictonOn = Find("PictonOn");
        _itemImage = Find<RawImage>("ItemImage");
        _itemNum = Find<Text>("ItemImage/NumText");
        _nameText = Find<Text>("NameText");
        PointerClickListener.Get(SceneObject).onClick = _ =>
            EventDispatcher.TriggerEvent(EventConst.FavorabilityGiveGiftsItemClick, _data!);
    }
}
