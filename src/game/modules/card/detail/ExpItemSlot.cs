namespace Encore.Game.Modules.Card.Detail;

/// <summary>The button of one experience item. It counts the uses that the server has not heard of yet.</summary>
internal sealed class ExpItemSlot(SceneObject node, int itemId)
{
    private readonly Text _badge = node.GetText("RedCirclePoint/RedNum");

    public int ItemId => itemId;
    public HoldButton Button { get; } = node.GetComponent<HoldButton>();

    /// <summary>The experience one item gives, read from its rule when the slot is made.</summary>
    public int Exp { get; } = GlobalData.PropModel.GetPropBase(itemId)!.Exp;
    public int UnsentUses { get; private set; }

    public int Held
    {
        get;
        private set => _badge.Value = $"{field = value}";
    }

    public void Refresh(PropModel props) => Held = props.GetUserProp(itemId).Num;

    public void ShowExp() => node.GetText("ExpText").Value = $"+{Exp}";

    public void CountUse() => UnsentUses++;

    public void Spend() => Held--;

    public int TakeUnsentUses()
    {
        var uses = UnsentUses;
        UnsentUses = 0;
        return uses;
    }
}
