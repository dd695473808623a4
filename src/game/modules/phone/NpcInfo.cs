namespace Encore.Game.Modules.Phone;

/// <summary>A minor character of the phone, from "PhoneData/NpcInfo.json".</summary>
public sealed record NpcInfo(int NpcId, string? NpcName)
{
    public NpcInfo()
        : this(0, null) { }
}
