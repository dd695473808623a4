namespace Encore.Sdk.Account;

/// <summary>A game server on which an account has played. The most recent sorts first.</summary>
public sealed record ServerInfo(int level, long lastLoginTime, string? serverId, string? teamName)
    : IComparable<ServerInfo>
{
    public int level { get; set; } = level;
    public long lastLoginTime { get; set; } = lastLoginTime;
    public string? serverId { get; set; } = serverId;
    public string? teamName { get; set; } = teamName;

    public int CompareTo(ServerInfo? other) => other!.lastLoginTime.CompareTo(lastLoginTime);
}
