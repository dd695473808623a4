namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>One kind of goods. As many as possible are handed out, until the tutorial is over and the player may choose.</summary>
public class SupportItem : Component
{
    private int _useNum;
    private int _power;
    private int _maxNum;
    private string _name = "";
    private int _canUseNum;

    public int ItemId { get; private set; }
    public int UseNum => _useNum;
    public int MaxNum => _maxNum;
    public int TotalPower => _useNum * _power;

    protected virtual BattleKind Kind => BattleKind.MainLine;

    public void SetData(ItemPB itemPb, int use, int max, string iconPath)
    {
        ItemId = itemPb.ItemId;
        _canUseNum = _useNum = use;
        _maxNum = max;
        _name = itemPb.Name;
        Find<Text>("NameText").Value = _name;
        ShowCount();
        _power = itemPb.Power;
        Find("TipText").SetActive(_canUseNum == 0);

        var icon = Find<RawImage>("PropImage");
        icon.Color = _canUseNum == 0 ? BattleFansItem.Absent : Color.White;
        icon.Texture = ResourceManager.Load<Texture>(iconPath, Kind.ModuleName);
    }

    public void Reduce()
    {
        if (_useNum > 0)
            _useNum--;
        Changed();
    }

    public void Add()
    {
        if (_useNum < _maxNum && _useNum < _canUseNum)
            _useNum++;
        Changed();
    }

    protected override void Awake()
    {
        if (!GuideManager.IsPass1_9())
            return;

        Find<Button>("ReduceBtn").Clicked += Reduce;
        GetComponent<Button>().Clicked += Add;
    }

    private void Changed()
    {
        ShowCount();
        EventDispatcher.TriggerEvent(Kind.SupporterEvent);
    }

    /// <summary>The reduce button shows with the count, once the tutorial lets the player choose.</summary>
    private void ShowCount()
    {
        Find<Text>("SupportItemNum/NumText").Value = $"{_useNum}/{_maxNum}";
        Find("ReduceBtn").SetActive(_useNum != 0 && GuideManager.IsPass1_9());
    }
}

/// <summary>Goods for an activity's level.</summary>
public sealed class CapsuleSupportItem : SupportItem
{
    protected override BattleKind Kind => BattleKind.Capsule;
}
