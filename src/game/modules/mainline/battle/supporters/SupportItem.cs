namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>One kind of goods. As many as possible are handed out, until the tutorial is over and the player may choose.</summary>
public class SupportItem : Component
{
    private int _canUseNum;
    private int _power;

    public int ItemId { get; private set; }
    public int UseNum { get; private set; }
    public int MaxNum { get; private set; }
    public int TotalPower => UseNum * _power;

    protected virtual BattleKind Kind => BattleKind.MainLine;

    /// <param name="itemPb">The item's rule; an item that the item table lacks has no name and brings no power.</param>
    public void SetData(int itemId, ItemPB? itemPb, int use, int max, string iconPath)
    {
        (ItemId, _power, UseNum, _canUseNum, MaxNum) = (itemId, itemPb?.Power ?? 0, use, use, max);
        Find<Text>("NameText").Value = itemPb?.Name ?? "";
        Find("TipText").SetActive(use == 0);

        var icon = Find<RawImage>("PropImage");
        icon.Texture = ResourceManager.Load<Texture>(iconPath, Kind.ModuleName);
        icon.Color = use == 0 ? BattleFansItem.Absent : Color.White;
        ShowCount();
    }

    public void Reduce() => Use(UseNum - 1);

    public void Add() => Use(UseNum + 1);

    protected override void Awake()
    {
        if (!GuideManager.IsPass1_9())
            return;

        Find<Button>("ReduceBtn").Clicked += Reduce;
        GetComponent<Button>().Clicked += Add;
    }

    private void Use(int count)
    {
        UseNum = Math.Clamp(count, 0, Math.Min(MaxNum, _canUseNum));
        ShowCount();
        EventDispatcher.TriggerEvent(Kind.SupporterEvent);
    }

    private void ShowCount()
    {
        Find<Text>("SupportItemNum/NumText").Value = $"{UseNum}/{MaxNum}";
        Find("ReduceBtn").SetActive(UseNum != 0 && GuideManager.IsPass1_9());
    }
}

/// <summary>Goods for an activity's level.</summary>
public sealed class CapsuleSupportItem : SupportItem
{
    protected override BattleKind Kind => BattleKind.Capsule;
}
