namespace Encore.Game.Modules.Card.Detail;

/// <summary>The button of one experience item. It counts the uses that the server has not heard of yet.</summary>
internal sealed class ExpItemSlot(SceneObject node, int itemId)
{
    private readonly Text _badge = node.GetText("RedCirclePoint/RedNum");

    public int ItemId => itemId;
    public HoldButton Button { get; } = node.GetComponent<HoldButton>();
    public int Exp { get; private set; }
    public int UnsentUses { get; private set; }

    public int Held
    {
        get;
        private set => _badge.Value = $"{field = value}";
    }

    public void Refresh(PropModel props)
    {
        var item = props.GetUserProp(itemId);
        (Exp, Held) = (item.Exp, item.Num);
        node.GetText("ExpText").Value = $"+{Exp}";
    }

    public void CountUse() => UnsentUses++;

    public void Spend() => Held--;

    public int TakeUnsentUses()
    {
        var uses = UnsentUses;
        UnsentUses = 0;
        return uses;
    }
}
