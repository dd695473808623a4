namespace Encore.Sdk.Account;

/// <summary>The newest accounts that the service knows for this device.</summary>
public sealed record AccountsByIdfaData(List<HistoryAccountData> Datas)
{
    private const int MostAccounts = 10;

    /// <summary>The reply's code; the conversion leaves it 0.</summary>
    public int Ret { get; init; }

    /// <summary>No account at all when one record's server list cannot be read: the whole reply is then unusable.</summary>
    public static AccountsByIdfaData ParesData(AccountsByIdfaRes res)
    {
        var records = res.AccountInfo.Select(HistoryAccountData.ParesData).ToList();
        return new(records.Contains(null) ? [] : [.. records.OfType<HistoryAccountData>().Order().Take(MostAccounts)]);
    }
}
