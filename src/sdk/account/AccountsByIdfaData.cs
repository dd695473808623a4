namespace Encore.Sdk.Account;

/// <summary>The newest accounts that the service knows for this device.</summary>
public sealed record AccountsByIdfaData(List<HistoryAccountData> Datas)
{
    private const int MostAccounts = 10;

    public static AccountsByIdfaData ParesData(AccountsByIdfaRes res) =>
        new([.. res.AccountInfo.Select(HistoryAccountData.ParesData).Order().Take(MostAccounts)]);
}
