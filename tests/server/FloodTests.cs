using Encore.Proto.Account;
using Encore.Server;
using Encore.Server.Account;
using Encore.Server.Login;
using LoginReq = Encore.Proto.Account.LoginReq;

namespace Encore.Tests.Server;

/// <summary>Guesses, crowds of accounts and stalled bodies, which must not stall the server for its players.</summary>
public sealed class FloodTests : ServerTest
{
    private const string Digest = Caller.Digest;

    [Fact]
    public void A_login_among_twenty_thousand_accounts_reads_none_of_the_others()
    {
        var robin = Stranger().Register("robin01");
        robin.Play();
        Server.Transact(call =>
        {
            for (var index = 0; index < 20_000; index++)
            {
                var account = AccountRecord.Create(call);
                var key = Secrets.Fingerprint(Secrets.Create());
                call.Data.Put(key, new Session { Key = key, AccountId = account.Id });
                var id = 1_000_000 + index;
                call.Data.Put(
                    id,
                    new Profile
                    {
                        Id = id,
                        AccountId = account.Id,
                        Name = $"Guest{index}",
                    }
                );
            }
        });

        // An object that cannot be read stands for all the others: a login that read every one would fail on it.
        foreach (var kind in new[] { typeof(AccountRecord), typeof(Session), typeof(Profile) })
            Alter($"INSERT INTO documents VALUES ('{kind.FullName}', 'unreadable', '[]')");
        robin.Account = robin.Send<UserRes>("account/userC/login", Login("robin01", Digest));
        var device = robin.Send<AccountsByIdfaRes>(
            "account/userC/getAccountsByIdfa",
            new AccountsByIdfaReq { AndroididUuid = Caller.Device }
        );
        robin.Cookie = null;
        robin.Play();

        Assert.Equal("robin01", Assert.Single(device.AccountInfo).Account);
    }

    [Fact]
    public void The_devices_that_accounts_kept_themselves_are_taken_over()
    {
        var robin = Stranger().Register("robin01");
        Alter($"DELETE FROM documents WHERE kind = '{typeof(DeviceAccounts).FullName}'");
        Alter(
            $"""
            UPDATE documents SET json = json_set(json, '$.Devices', json('["{Caller.Device}"]'))
            WHERE kind = '{typeof(AccountRecord).FullName}'
            """
        );
        Alter(
            "UPDATE documents SET json = replace(json, '\"Encore.Server.Account.DeviceAccounts.IndexEarlierAccounts\"', '\"\"')"
        );

        RestartServer();
        var device = robin.Send<AccountsByIdfaRes>(
            "account/userC/getAccountsByIdfa",
            new AccountsByIdfaReq { AndroididUuid = Caller.Device }
        );

        Assert.Equal("robin01", Assert.Single(device.AccountInfo).Account);
        Assert.DoesNotContain("Devices", Stored());
    }

    private static LoginReq Login(string name, string digest) => new() { Account = name, Pwd = digest };
}
