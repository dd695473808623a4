namespace Encore.Game.Modules.Card;

/// <summary>One item that a card's next star needs, with how many the player holds.</summary>
public sealed class UpgradeStarRequireVo(string propName, int propId, int needNum, int currentNum)
{
    public string PropName { get; } = propName;
    public int PropId { get; } = propId;
    public int NeedNum { get; } = needNum;
    public int CurrentNum { get; } = currentNum;

    public string GetPropTexturePath => ItemIds.ItemPath(PropId);
}
