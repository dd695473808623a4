namespace Encore.Game.Modules.Card;

/// <summary>One item that a card's next star needs, with how many the player holds.</summary>
public sealed record UpgradeStarRequireVo(string PropName, int PropId, int NeedNum, int CurrentNum)
{
    public string GetPropTexturePath => ItemIds.ItemPath(PropId);
}
