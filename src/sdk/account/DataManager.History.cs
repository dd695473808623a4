/*
 * Keeps the device's remembered logins as a JSON list in the preferences, with the tokens sealed
 * by TokenVault on writing and opened on reading. SaveAccountToCache changes the stored list
 * alone, while ResetAccountCache and RemoveAccountItemCache change the list in memory and write it
 * out.
 */
using System.Text.Json;

namespace Encore.Sdk.Account;

public sealed partial class DataManager
{
    private const string HistoryVersionKey = "HistoryVersion";
    private const int HistoryVersion = 5;

    /// <summary>The logins that this device remembers, newest first; none until a stored list is loaded.</summary>
    public List<AccountCacheData>? accountCacheDataList;

    /// <summary>
    /// Takes the first guest entry with a token that is not empty; null when no list is loaded or
    /// none fits.
    /// </summary>
    internal UserRes? RememberedGuest =>
        accountCacheDataList?.Find(entry => entry is { IsTour: true, UserData.Token.Length: > 0 })?.UserData;

    /// <summary>Adds or refreshes one stored login; <see cref="GetAccountToCache"/> then shows it.</summary>
    public void SaveAccountToCache(UserRes userRes, bool ifTour)
    {
        var history = ReadHistory();
        // The same id or the same account name is enough for a match. A matched entry keeps its
        // own IsTour; ifTour counts only for a new one.
        var entry = history.Find(known =>
            known.UserData.AccountId == userRes.AccountId || known.UserData.Account == userRes.Account
        );
        if (entry is null)
            history.Add(entry = new AccountCacheData { IsTour = ifTour });
        (entry.UserData, entry.LastTime) = (userRes, GameTime.UtcNow.ToUnixTimeMilliseconds());
        WriteHistory(history);
    }

    /// <summary>Loads the stored logins, newest first; with none stored the list is left as it is.</summary>
    public void GetAccountToCache()
    {
        // A device without a stored version reads -1 and comes through here too. Old lists are
        // emptied, not converted, so raising HistoryVersion forgets the stored logins once.
        if (Preferences.GetInt(HistoryVersionKey, -1) < HistoryVersion)
        {
            Preferences.SetString(VeskConst.VESK_USER_ACCOUNTHISTORYLIST, "");
            Preferences.SetInt(HistoryVersionKey, HistoryVersion);
        }
        if (Preferences.GetString(VeskConst.VESK_USER_ACCOUNTHISTORYLIST).Length > 0)
            accountCacheDataList = [.. ReadHistory().Order()];
    }

    public void ResetAccountCache(List<AccountCacheData> list) => WriteHistory(accountCacheDataList = list);

    public void RemoveAccountItemCache(AccountCacheData account)
    {
        // The list must have been set before. Records compare by value, so an equal copy of the
        // entry also removes it.
        accountCacheDataList!.Remove(account);
        WriteHistory(accountCacheDataList);
    }

    private static List<AccountCacheData> ReadHistory() =>
        WithTokens(
            VeskUtil.ReadJson<List<AccountCacheData>>(Preferences.GetString(VeskConst.VESK_USER_ACCOUNTHISTORYLIST))
                ?? [],
            TokenVault.Open
        );

    private static void WriteHistory(List<AccountCacheData> history) =>
        Preferences.SetString(
            VeskConst.VESK_USER_ACCOUNTHISTORYLIST,
            JsonSerializer.Serialize(WithTokens(history, TokenVault.Seal))
        );

    /// <summary>
    /// Entry and user data are made anew before the token is replaced, so sealing for the store
    /// leaves the tokens in memory open.
    /// </summary>
    private static List<AccountCacheData> WithTokens(List<AccountCacheData> history, Func<string, string> convert) =>
        history.ConvertAll(entry =>
            entry with
            {
                UserData = new(entry.UserData) { Token = convert(entry.UserData.Token) },
            }
        );
}
