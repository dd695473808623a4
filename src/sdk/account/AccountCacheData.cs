namespace Encore.Sdk.Account;

/// <summary>One login that the device remembers. The latest sorts first.</summary>
public sealed record AccountCacheData : IComparable<AccountCacheData>
{
    public int Type { get; init; }

    public long LastTime { get; set; }

    public UserRes UserData { get; set; } = new();

    public bool IsTour { get; init; }

    public int Addication { get; init; }

    public int CompareTo(AccountCacheData? other) => other!.LastTime.CompareTo(LastTime);
}
