/*
 * Shows the caught items in a recycling list and turns a press of the get button into a message
 * for the controller, which sends the request. The list stays empty until the controller calls
 * SetData.
 */
namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGameAwardView : View
{
    internal const string ItemPath = "AirborneGame/Items/AirborneGameAwardItem";

    private RecyclingList _list = null!;
    private List<AirborneGameRunningItemVo> _items = [];

    protected override void Awake()
    {
        Find<Button>("GetBtn").Clicked += OnClickGet;
        _list = Find<RecyclingList>("Scroll View");
        _list.Template = GetPrefab(ItemPath);
        _list.PoolSize = 6;
        _list.Count = 0;
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    public void SetData(List<AirborneGameRunningItemVo> items)
    {
        // Stored before the refill, because the fill callback reads its row's item from this field
        // by index.
        _items = items;
        (_list.Count, _list.Fill) = (items.Count, AwardListUpdateCallback);
        _list.Refill(0);
    }

    /// <summary>
    /// A recycled row keeps its component, so one is added only on a row's first use.
    /// </summary>
    public void AwardListUpdateCallback(SceneObject row, int index) =>
        row.GetOrAddComponent<AirborneGameAwardItem>().SetData(_items[index]);

    public void OnClickGet() =>
        SendMessage(new Message(MessageConst.CMD_AIRBORNEGAME_GET_GAME_AWARD, MessageReciverType.CONTROLLER));
}
