/*
 * Checks what the account store keeps in memory, what it writes to disk and what it reads back.
 * The constructor points Folders at a fresh temporary folder and then calls LoadLocalData, in that
 * order, so that the shared DataManager.Instance drops what an earlier test left in it. Tests log
 * in with made-up replies through OnLoginSuccess, often tamper with the stored preferences or the
 * key file, and call LoadLocalData again to play a restart. No server is involved: the device
 * account replies are built by hand and go straight to ParesData.
 */
using Encore.Sdk.Account;
using net.dravenor.account.bean.protocol;

namespace Encore.Tests.Sdk.Account;

public sealed class AccountStoreTests : EngineTest
{
    private readonly TempFolder _folder = new();

    public AccountStoreTests()
    {
        Folders.UseData(_folder.File("client"));
        Store.LoadLocalData();
    }

    private static DataManager Store => DataManager.Instance;

    private static string KeyFile => Path.Join(Folders.Persistent, "account.key");

    public override void Dispose()
    {
        // The engine's teardown runs first, while the data folder it was pointed at still exists.
        base.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_first_start_remembers_no_login_and_marks_the_history_format()
    {
        // The default of -1 tells a missing entry from a written one, so this proves that the
        // first load stored the version itself.
        Assert.Equal(5, Preferences.GetInt("HistoryVersion", -1));
        Assert.Equal(("0", "0"), (Store.mail, Store.phone));
        Assert.False(Store.hasSetPass || Store.hasBinPhone || Store.hasBinMail || Store.hasRealName);
        Assert.Null(Store.accountCacheDataList);
    }

    [Fact]
    public void Secrets_are_stored_sealed_or_masked_under_a_key_that_only_the_user_can_read()
    {
        LogInVerified();
        // Puts the preferences on disk, since the next step searches the files themselves.
        Preferences.Save();

        var stored = string.Concat(Directory.GetFiles(Folders.Persistent).Select(File.ReadAllText));
        // The pattern covers the token, the full name and the birth date inside the card number,
        // in whichever file they might turn up. In memory the token is readable, while the name is
        // masked even there.
        Assert.DoesNotMatch("token-1|Aldous|19900307", stored);
        Assert.Equal(("token-1", "A*"), (Store.token, Store.userName));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));
    }

    [Fact]
    public void A_login_without_a_verified_name_keeps_the_name_held_and_a_logout_drops_it()
    {
        LogInVerified();
        // This reply has a name and card but no Addication, so memory keeps the first login's
        // values. The preferences do take the new masked name, so the two differ from here on: A*
        // in memory, Z* stored.
        Store.OnLoginSuccess(new(User("2")) { NameCard = "Zed", IdCard = "2" }, false);
        Assert.Equal((false, "A*"), (Store.hasRealName, Store.userName));
        Assert.StartsWith("1101", Store.userCardId);
        Assert.Equal("Z*", Preferences.GetString(VeskConst.VESK_USER_NAME));

        Store.OnLogoutSuccess();
        Assert.Equal(("", ""), (Store.userName, Store.userCardId));
    }

    [Fact]
    public void A_token_is_lost_with_its_key_but_one_stored_in_the_clear_is_taken()
    {
        Store.OnLoginSuccess(User("1"), false);
        // Without its key the sealed token cannot be opened, and the load must answer with an
        // empty token instead of throwing.
        File.Delete(KeyFile);
        Store.LoadLocalData();
        Assert.Equal("", Store.token);

        // A value without the sealed prefix is taken as it stands.
        Preferences.SetString(VeskConst.VESK_TOKEN, "plain");
        Store.LoadLocalData();
        Assert.Equal("plain", Store.token);
    }

    [Fact]
    public void A_login_kept_by_an_earlier_build_still_opens()
    {
        // The kept login and the history of an earlier build, whose tokens were sealed under the key beside them.
        var kept = _folder.File("kept");
        Directory.CreateDirectory(kept);
        // Works on a copy, so that anything the store writes stays out of the fixture folder. The
        // key file has to come along, or the tokens could not be opened.
        foreach (
            var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "sdk/account/fixtures/kept-login"))
        )
            File.Copy(file, Path.Join(kept, Path.GetFileName(file)));
        Folders.UseData(kept);

        Store.LoadLocalData();

        Assert.Equal(("100002", "aldous", LongToken), (Store.accountId, Store.account, Store.token));
        Assert.Equal(
            [("100002", LongToken), ("100001", "guest-token-of-an-earlier-build")],
            Store.accountCacheDataList!.Select(entry => (entry.UserData.AccountId, entry.UserData.Token))
        );
    }

    [Theory]
    [InlineData("sealed:")]
    [InlineData("sealed:AAAA")]
    [InlineData("sealed:not base64")]
    [InlineData("sealed:AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    public void A_damaged_sealed_token_is_lost(string stored)
    {
        // A real login first, so that a key is in place and the loss can only come from the
        // damaged value written next.
        Store.OnLoginSuccess(User("1"), false);

        Preferences.SetString(VeskConst.VESK_TOKEN, stored);
        Store.LoadLocalData();

        Assert.Equal("", Store.token);
    }

    [Fact]
    public void The_history_holds_each_account_once_newest_first_and_outlasts_a_logout()
    {
        // Account 1 comes back after account 2, so it must move to the front without a second
        // entry. It still counts as a guest although its last login was not one: IsTour stays
        // true.
        foreach (var (id, asGuest) in new[] { ("1", true), ("2", false), ("1", false) })
        {
            Frames();
            Store.OnLoginSuccess(User(id), asGuest);
        }

        Store.UpdateNowUser();
        Store.OnLogoutSuccess();
        // Reading again from disk shows that the logout cleared the current account but left the
        // stored history alone.
        Store.LoadLocalData();

        Assert.Equal("", Store.accountId);
        Assert.Equal(
            [("sdk-1", true), ("sdk-2", false)],
            Store.accountCacheDataList!.Select(entry => (entry.UserData.SdkAccountId, entry.IsTour))
        );
    }

    [Fact]
    public void A_devices_accounts_are_cut_to_the_ten_newest()
    {
        var reply = new AccountsByIdfaRes();
        // Records go in oldest first with sign-up times 1 to 12. The result must be turned round
        // and lose 1 and 2.
        for (var i = 1; i <= 12; i++)
            reply.AccountInfo.Add(new AccountInfo { SignupTime = i, ServerInfo = """[{"LastLoginTime":5}]""" });

        var accounts = AccountsByIdfaData.ParesData(reply).Datas;

        Assert.Equal([12, 11, 10, 9, 8, 7, 6, 5, 4, 3], accounts.Select(account => account.SignupTime));
        Assert.Equal(5, accounts[0].ServerInfoList![0].lastLoginTime);
    }

    [Theory]
    [InlineData("""{"lastLoginTime":5}""")]
    [InlineData("[1]")]
    [InlineData("not json")]
    public void A_record_whose_server_list_is_no_array_of_servers_leaves_the_whole_reply_unused(string serverInfo)
    {
        var reply = new AccountsByIdfaRes();
        reply.AccountInfo.Add(new AccountInfo { SignupTime = 1, ServerInfo = "" });
        reply.AccountInfo.Add(new AccountInfo { SignupTime = 2, ServerInfo = serverInfo });

        // Nothing is thrown and no partial list comes back: the bad list in the second record
        // costs the first record its place too.
        Assert.Empty(AccountsByIdfaData.ParesData(reply).Datas);
    }

    /// <summary>
    /// Has to equal the token sealed in the kept login fixture, so it can't be changed on its own.
    /// </summary>
    private const string LongToken = "9f2c0d5e7a1b4c3d8e6f0a2b4c6d8e0f1a3b5c7d9e1f3a5b7c9d1e3f5a7b9c1d3e5";

    private static void LogInVerified() =>
        Store.OnLoginSuccess(
            new(User("1"))
            {
                Addication = 1,
                NameCard = "Aldous",
                IdCard = "110101199003071234",
            },
            false
        );

    /// <summary>
    /// Each field carries the id, so an assertion can tell whose value it sees: id 1 gives token-1
    /// and sdk-1.
    /// </summary>
    private static UserRes User(string id) =>
        new()
        {
            AccountId = id,
            Account = $"name-{id}",
            Token = $"token-{id}",
            SdkAccountId = $"sdk-{id}",
        };
}
