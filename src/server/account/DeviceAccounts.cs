namespace Encore.Server.Account;

/// <summary>The named accounts that have logged in on one device, in the order of their first login there.</summary>
internal sealed class DeviceAccounts
{
    public List<string> AccountIds { get; init; } = [];

    /// <summary>Guests are left out: without a password, their names would be of no use on the login screen.</summary>
    public static void Note(Call call, string device, AccountRecord account)
    {
        if (device == "" || account.IsGuest)
            return;
        var known = call.Data.Get<DeviceAccounts>(device).AccountIds;
        if (!known.Contains(account.Id))
            known.Add(account.Id);
    }

    /// <summary>Whether the account has logged in on the device before.</summary>
    public static bool Knows(Call call, string device, AccountRecord account) =>
        call.Data.Find<DeviceAccounts>(device)?.AccountIds.Contains(account.Id) == true;

    public static IEnumerable<AccountRecord> Of(Call call, string device) =>
        call.Data.Find<DeviceAccounts>(device)?.AccountIds.Select(id => call.Data.Find<AccountRecord>(id)!) ?? [];

    /// <summary>Takes over the devices that accounts kept themselves, which took reading every account to list a device's.</summary>
    [Seeds(Seed.World)]
    internal static void IndexEarlierAccounts(Call call)
    {
        foreach (var account in call.Data.All<AccountRecord>().Where(account => account.Devices is not null))
        {
            foreach (var device in account.Devices!)
                Note(call, device, account);
            account.Devices = null;
        }
    }
}
