/*
 * Draws the daily gifts from the ShopModel that the controller hands over after each change.
 * SetData keeps the model and the free entry, then SetRmbDailyGift sizes the list, and the list
 * calls ListUpdateCallback to fill a cell. The cells read the fields set by SetData, so these must
 * be in place before the list is refreshed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.DailyGift;

/// <summary>The day's free package first, then the paid daily gifts.</summary>
public sealed class ActivityDailyGiftView : View
{
    internal const string ItemPath = "Activity/Prefabs/DailyGiftItem";

    private RecyclingList _list = null!;
    private SceneObject _getBtn = null!;
    private SceneObject _desc = null!;
    private ShopModel _shopModel = null!;
    private GameMallVo? _free;
    private UserBuyGameMallVo? _freeEntry;
    private List<UserBuyRmbMallVo> _paid = [];

    protected override void Awake()
    {
        _list = Find<RecyclingList>("Bg/ListContent/DailyGift/DailyGiftList");
        _list.Template = GetPrefab(ItemPath);
        _list.PoolSize = 6;
        _getBtn = Find("Bg/GetBtn");
        _desc = Find("Bg/Desc");
        Find("Bg/PayProblemBtn").SetActive(Channel.IsTencent);
        Find<Button>("Bg/PayProblemBtn").Clicked += () =>
            PopupManager.ShowWindow<TencentBalanceWindow>(TencentBalanceWindow.Path);
    }

    [MemberNotNull(nameof(_shopModel))]
    public void SetData(ShopModel shopModel)
    {
        _shopModel = shopModel;
        _freeEntry = shopModel.GetFreeGift;
        // Without a free entry the method ends here, before the list is sized or filled, so
        // ListUpdateCallback can count on _free and _freeEntry.
        if (_freeEntry is null)
        {
            _getBtn.Hide();
            _desc.Hide();
            return;
        }
        _free = shopModel.GameMallDic[_freeEntry.MallId];
        SetRmbDailyGift(shopModel.GetTargetRmbMallList(MallLabelPB.LabelDailyGift));
    }

    public void SetRmbDailyGift(List<UserBuyRmbMallVo> list)
    {
        // One cell more than there are paid gifts, for the free package. With 3 paid gifts the
        // list has 4 cells: cell 0 is free and cell 3 shows _paid[2].
        _paid = list;
        (_list.Count, _list.Fill) = (list.Count + 1, ListUpdateCallback);
        _list.RefreshCells();
    }

    public void ListUpdateCallback(SceneObject cell, int index)
    {
        var item = cell.GetOrAddComponent<DailyGiftItem>();
        if (index == 0)
            item.SetFreeAward(_free!, _freeEntry!);
        else
            item.SetData(_shopModel.RmbMallDic[_paid[index - 1].MallId], _paid[index - 1]);
    }
}
