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
    public static HistoryAccountData ParesData(AccountInfo res) =>
        new(
            res.Account,
            res.Mobile,
            res.Mail,
            res.Addication,
            res.DefaulPass,
            res.Type,
            VeskUtil.ReadJson<List<ServerInfo>>(res.ServerInfo),
            res.SignupTime
        );

    public int CompareTo(HistoryAccountData? other) => other!.SignupTime.CompareTo(SignupTime);
}
