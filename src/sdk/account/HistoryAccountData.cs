namespace Encore.Sdk.Account;

/// <summary>An account that the service knows was used on this device. The newest sorts first.</summary>
public sealed record HistoryAccountData(
    string Account,
    string Mobile,
    string Mail,
    int Addication,
    string DefaultPass,
    int Type,
    List<ServerInfo>? ServerInfoList,
    long SignupTime
) : IComparable<HistoryAccountData>
{
    /// <summary>None when the record's server list is given but is no JSON array of servers.</summary>
    public static HistoryAccountData? ParesData(AccountInfo res)
    {
        var servers = VeskUtil.ReadJson<List<ServerInfo>>(res.ServerInfo);
        if (servers is null && !string.IsNullOrEmpty(res.ServerInfo))
            return null;
        return new(
            res.Account,
            res.Mobile,
            res.Mail,
            res.Addication,
            res.DefaulPass,
            res.Type,
            servers,
            res.SignupTime
        );
    }

    public int CompareTo(HistoryAccountData? other) => other!.SignupTime.CompareTo(SignupTime);
}
