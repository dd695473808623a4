namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>One kind of goods. As many as possible are handed out, until the tutorial is over and the player may choose.</summary>
public sealed class SupportItem : Component
{
    public int ItemId { get; private set; }

    private int _useNum;
    private int _power;
    private int _maxNum;
    private string _name = "";
    private int _canUseNum;

    public int UseNum => _useNum;
    public int MaxNum => _maxNum;
    public int TotalPower => _useNum * _power;

    public void SetData(ItemPB itemPb, int use, int max, string iconPath)
    {
        (ItemId, _canUseNum, _useNum, _maxNum) = (itemPb.ItemId, use, use, max);
        (_name, _power) = (itemPb.Name, itemPb.Power);
        SupportGoods.Show(this, _name, _useNum, _canUseNum, _maxNum, iconPath, ModuleConfig.MODULE_BATTLE);
    }

    public void Reduce()
    {
        _useNum = SupportGoods.Fewer(_useNum);
        SupportGoods.Changed(this, _useNum, _maxNum, EventConst.UpdateSupporterNum);
    }

    public void Add()
    {
        _useNum = SupportGoods.More(_useNum, _maxNum, _canUseNum);
        SupportGoods.Changed(this, _useNum, _maxNum, EventConst.UpdateSupporterNum);
    }

    protected override void Awake() => SupportGoods.Wire(this, Reduce, Add);
}

/// <summary>Goods for an activity's level. As many as possible are handed out, until the tutorial is over and the player may choose.</summary>
public sealed class CapsuleSupportItem : Component
{
    public int ItemId { get; private set; }

    private int _useNum;
    private int _power;
    private int _maxNum;
    private string _name = "";
    private int _canUseNum;

    public int UseNum => _useNum;
    public int MaxNum => _maxNum;
    public int TotalPower => _useNum * _power;

    public void SetData(ItemPB itemPb, int use, int max, string iconPath)
    {
        (ItemId, _canUseNum, _useNum, _maxNum) = (itemPb.ItemId, use, use, max);
        (_name, _power) = (itemPb.Name, itemPb.Power);
        SupportGoods.Show(
            this,
            _name,
            _useNum,
            _canUseNum,
            _maxNum,
            iconPath,
            ModuleConfig.MODULE_ACTIVITYCAPSULEBATTLE
        );
    }

    public void Reduce()
    {
        _useNum = SupportGoods.Fewer(_useNum);
        SupportGoods.Changed(this, _useNum, _maxNum, EventConst.CapsuleBattleUpdateSupporterNum);
    }

    public void Add()
    {
        _useNum = SupportGoods.More(_useNum, _maxNum, _canUseNum);
        SupportGoods.Changed(this, _useNum, _maxNum, EventConst.CapsuleBattleUpdateSupporterNum);
    }

    protected override void Awake() => SupportGoods.Wire(this, Reduce, Add);
}

/// <summary>What the two kinds of goods do alike: their face, their count and the taps that change it.</summary>
internal static class SupportGoods
{
    /// <summary>Shows the good's name, count and picture, and whether the player holds any.</summary>
    internal static void Show(
        Component item,
        string name,
        int useNum,
        int canUseNum,
        int maxNum,
        string iconPath,
        string module
    )
    {
        item.Find<Text>("NameText").Value = name;
        ShowCount(item, useNum, maxNum);
        item.Find("TipText").SetActive(canUseNum == 0);
        var icon = item.Find<RawImage>("PropImage");
        icon.Color = canUseNum == 0 ? BattleFansItem.Absent : Color.White;
        icon.Texture = ResourceManager.Load<Texture>(iconPath, module);
    }

    /// <summary>One fewer, down to none.</summary>
    internal static int Fewer(int useNum) => useNum > 0 ? useNum - 1 : useNum;

    /// <summary>One more, up to the level's most and what the step began with.</summary>
    internal static int More(int useNum, int maxNum, int canUseNum) =>
        useNum < maxNum && useNum < canUseNum ? useNum + 1 : useNum;

    /// <summary>Shows the count and tells the step, whether or not the count changed.</summary>
    internal static void Changed(Component item, int useNum, int maxNum, string changedEvent)
    {
        ShowCount(item, useNum, maxNum);
        EventDispatcher.TriggerEvent(changedEvent);
    }

    /// <summary>Only once the tutorial lets the player choose: the reduce button, and the good itself to add one.</summary>
    internal static void Wire(Component item, Action reduce, Action add)
    {
        if (!GuideManager.IsPass1_9())
            return;
        item.Find<Button>("ReduceBtn").Clicked += reduce;
        item.GetComponent<Button>().Clicked += add;
    }

    /// <summary>The reduce button shows with the count, once the tutorial lets the player choose.</summary>
    private static void ShowCount(Component item, int useNum, int maxNum)
    {
        item.Find<Text>("SupportItemNum/NumText").Value = $"{useNum}/{maxNum}";
        item.Find("ReduceBtn").SetActive(useNum != 0 && GuideManager.IsPass1_9());
    }
}
