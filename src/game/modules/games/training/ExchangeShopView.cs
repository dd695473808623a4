/*
 * Draws the goods as tiles and offers the paid refresh. SetData rebuilds the whole grid and keeps
 * the refresh rule, which the button's handler later reads to choose between a toast and a message
 * to the controller. After a purchase UpdateBuyLaterExchangeItemState redraws a single tile, found
 * by the ShopId it was named after.
 */
using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>The grid of goods on offer and the refresh button with its price in gems.</summary>
public sealed class ExchangeShopView : View
{
    private const string ItemPath = "TrainingRoom/Prefabs/ExchangeItem";

    private Text _title = null!;
    private SceneObject _parent = null!;
    private Text _desc = null!;
    private Button _refreshBtn = null!;
    private Text _costNum = null!;
    private SceneObject _costIcon = null!;
    /// <summary>
    /// The rule of the next refresh; null when none is left.
    /// </summary>
    private RefreshDataPB? _pb;

    public void SetData(List<ExchangeVO> goods, RefreshDataPB? pb)
    {
        // Walks a copy, because destroying a child changes the collection being enumerated.
        foreach (var child in _parent.Children.ToArray())
            child.DestroyNow();
        foreach (var good in goods)
        {
            var node = InstantiatePrefab(ItemPath, _parent);
            node.LocalScale = Vector2.One;
            node.GetOrAddComponent<ExchangeItem>().SetData(good);
            // The name is the key by which UpdateBuyLaterExchangeItemState finds the tile, so both
            // must format the id alike.
            node.Name = good.ShopId.ToString(CultureInfo.InvariantCulture);
        }
        _pb = pb;
        if (pb is null)
        {
            _costNum.Value = "";
            _costIcon.SetActive(false);
        }
        else
            _costNum.Value = pb.ResourceNum.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The goods must be in the grid, as First throws when no child bears its id.
    /// </summary>
    public void UpdateBuyLaterExchangeItemState(ExchangeVO vo) =>
        _parent
            .Children.First(child => child.Name == vo.ShopId.ToString(CultureInfo.InvariantCulture))
            .GetComponent<ExchangeItem>()
            .SetData(vo);

    protected override void Awake()
    {
        _title = Find<Text>("Content/Title/Text");
        _title.Value = I18NManager.Get("TrainingRoom_ShopTitle");
        _parent = Find("Content/ItemContent/Content");
        _desc = Find<Text>("Content/Desc");
        _desc.Value = I18NManager.Get("TrainingRoom_ShopDesc");
        _refreshBtn = Find<Button>("Content/RefreshBtn/Button");
        _costNum = Find<Text>("Content/RefreshBtn/CostNum");
        _costIcon = Find("Content/RefreshBtn/GemIcon");
        _refreshBtn.Clicked += () =>
        {
            // Reads the field at the time of the tap, so the answer follows the latest SetData and
            // not the state at wiring.
            if (_pb is null)
                FlowText.ShowMessage(I18NManager.Get("TrainingRoom_NoRefreshLeft"), 0.5f);
            else
                SendMessage(new Message(MessageConst.CMD_TRAININGROOM_EXCHANGESHOP_OPEN_REFRESH_NOTARIZE_WINDOW));
        };
    }
}
