/*
 * Lays out the goods in rows and shows how many of the paying item the player holds. SetData
 * builds the window once its controller starts; after an exchange, the two Refresh methods update
 * the count and the existing items in place. Items are found again by their object name, which is
 * the good's MallId.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>The exchange shop's window: the notes held and the goods in rows of three.</summary>
public sealed class ActivityMusicExchangeShopView : Window
{
    private const int RowLength = 3;
    private const string ItemPath = "ActivityMusicTemplate/Prefabs/ActivityMusicExchangeShopItem";

    private RawImage _consumeItemImg = null!;
    private Text _consumeItemNum = null!;
    private SceneObject _parent = null!;
    private int _exchangeItemId;

    public void SetData(List<ActivityExchangeShopVo> list, int id, string path)
    {
        _exchangeItemId = id;
        // The id is stored before this point because ShowExchangeItemNum looks up the count with
        // it.
        CreateExchangeShopItem(list);
        ShowExchangeItemNum();
        _consumeItemImg.Texture = ResourceManager.Load<Texture>(path);
    }

    /// <summary>
    /// Rows are only added here, not cleared, so changes to existing goods go through
    /// RefreshExchangeShopItem instead.
    /// </summary>
    public void CreateExchangeShopItem(List<ActivityExchangeShopVo> list)
    {
        var rowTemplate = GetPrefab("ActivityMusicTemplate/Prefabs/ExchangeShopItemParent");
        var itemTemplate = GetPrefab(ItemPath);
        SceneObject? row = null;
        foreach (var (index, good) in list.Index())
        {
            // Index 0 opens the first row, so row is set before any item is cloned. Seven goods
            // make Parent1 and Parent2 with three each, and Parent3 with one: index 6 gives 6 / 3
            // + 1 = 3.
            if (index % RowLength == 0)
            {
                row = rowTemplate.Clone(_parent);
                row.Name = $"Parent{index / RowLength + 1}";
            }
            var item = itemTemplate.Clone(row);
            // RefreshExchangeShopItem matches on this name, so it must stay equal to the MallId.
            item.Name = $"{good.MallId}";
            item.GetComponent<ActivityMusicExchangeShopItem>().SetData(good);
        }
    }

    public void RefreshExchangeShopItem(List<ActivityExchangeShopVo> list)
    {
        foreach (var row in _parent.Children)
        {
            foreach (var item in row.Children)
            {
                // An item whose good is not in the list keeps what it shows.
                if (list.FirstOrDefault(good => $"{good.MallId}" == item.Name) is not { } good)
                    continue;
                Log.Error("刷新 " + item.Name);
                item.GetComponent<ActivityMusicExchangeShopItem>().SetData(good);
            }
        }
    }

    public void RefreshExchangeItemNum()
    {
        Log.Error("刷新数量");
        ShowExchangeItemNum();
    }

    /// <summary>
    /// The count comes from PropModel at each call, so the props must be updated before a refresh.
    /// </summary>
    private void ShowExchangeItemNum() =>
        _consumeItemNum.Value = $"{GlobalData.PropModel.GetUserProp(_exchangeItemId).Num}";

    protected override void Awake()
    {
        base.Awake();
        _consumeItemImg = Find<RawImage>("ConsumeItem/Icon");
        _consumeItemNum = Find<Text>("ConsumeItem/Num");
        _parent = Find("ScrollRect/Content");
        Find<Button>("ConsumeItem").Clicked += () =>
            FlowText.ShowMessage(I18NManager.Get("ActivityMusicTemplate_ExchangeShopTitle"));
    }

    /// <summary>Leaving the shop by a tap outside refreshes the event's screen.</summary>
    protected override void OnClickOutside(SceneObject go)
    {
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_MUSCI_BACK_EXCHANGESHOP));
        base.OnClickOutside(go);
    }
}
