/*
 * Shows the gem packs in a recycled list. SetData stores the model and its packs, then
 * SetGemMallPage sizes the shelf and refills the list, which calls GemPageListCallBack for a cell
 * and an index. The callback pairs the pack with its mall entry and hands both to GoodsItem, which
 * draws the cell and handles its tap. The back button goes straight to ModuleManager, while the
 * two card buttons only send messages.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Shop.Gem;

/// <summary>The gem packs, four to a row, with the month card's two buttons beside them.</summary>
public sealed class BuyGemView : View
{
    internal const string Path = "Shop/Prefab/BuyGemView";

    /// <summary>
    /// Equals four rows of _bgHeight: 4 * 428 = 1712. Change both together.
    /// </summary>
    private const float RowsOfAFullPage = 1712;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _bgHeight = 428;

    private const string GoodPath = "Shop/Prefab/GoodsItem/GoodsItem";

    private RecyclingList _gemPageList = null!;
    private SceneObject _buggemcontentbg = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button bakcbtn = null!;
    private Text _bottomTips = null!;
    private Button _tasteCard = null!;
    private Button _buyMonthCard = null!;
    private List<UserBuyRmbMallVo> _gemItemList = [];
    private BuyGemModel? _shopModel;

    // The cells' first-purchase rule reads the player's first recharges, which every shop model reads alike.
    private readonly ShopModel _firstPurchases = new();

    public void SetData(BuyGemModel shopModel)
    {
        _shopModel = shopModel;
        _bottomTips.Value = shopModel.BuyGemDesc;
        _gemItemList = shopModel.GetBuyGemRmbMallList;
        SetGemMallPage(_gemItemList);
    }

    /// <summary>
    /// The list passed in sets only the count and the layout. The cells are filled from
    /// _gemItemList, so the two must hold the same packs in the same order.
    /// </summary>
    public void SetGemMallPage(List<UserBuyRmbMallVo> gemItemVos)
    {
        var count = gemItemVos.Count;
        _gemPageList.Fill = GemPageListCallBack;
        _gemPageList.Count = count;
        _gemPageList.Refill();
        var shelf = _buggemcontentbg.Box;
        shelf.AnchoredPosition = Vector2.Zero;
        // Up to 12 packs keep the full-page height. Beyond that each started row of four counts:
        // 13 packs give ceil(3.25) = 4 rows, 1712, and 17 give 5 rows, 2140.
        shelf.Height = count <= 12 ? RowsOfAFullPage : _bgHeight * MathF.Ceiling(count * 0.25f);
        _gemPageList.Elastic = count == 13 || count >= 17;
        _gemPageList.Scrolls = count > 12;
    }

    /// <summary>Fills a cell with its pack and the first-purchase rule of the shop's gem packs.</summary>
    public void GemPageListCallBack(SceneObject cell, int index)
    {
        // An index past the stored packs, or a call before SetData, leaves the cell as it is.
        if (_shopModel == null || index >= _gemItemList.Count)
            return;
        var entry = _gemItemList[index];
        // Passing a model, here _firstPurchases, is what makes GoodsItem treat the good as a gem
        // pack.
        cell.GetComponent<GoodsItem>().SetData(_shopModel.RmbMallDic[entry.MallId], entry, _firstPurchases);
    }

    protected override void Awake()
    {
        _gemPageList = Find<RecyclingList>("ContentList/GemItemList");
        _gemPageList.Template = GetPrefab(GoodPath);
        _gemPageList.PoolSize = 8;
        _buggemcontentbg = Find("ContentList/GemItemList/ContentBg");
        bakcbtn = Find<Button>("BackBtn");
        _bottomTips = Find<Text>("BottomTips/Text");
        _tasteCard = Find<Button>("ShouPic/TasteCard");
        _buyMonthCard = Find<Button>("ShouPic/BuyMonthCard");
        bakcbtn.Clicked += ModuleManager.Instance.GoBack;
        _tasteCard.Clicked += () => SendMessage(new Message(MessageConst.CMD_USETASTECARD));
        _buyMonthCard.Clicked += () => SendMessage(new Message(MessageConst.CMD_BUYMONTHCARD));
    }
}
