/*
 * Puts a server under load: password guesses, mass registration, transactions that overlap, a
 * store with twenty thousand accounts, and sockets that send slowly or not at all. The tests of
 * waits and quotas move Server.Clock by hand, while the socket tests run in real time, so their
 * bounds are wall-clock seconds. The transaction tests use Ran to learn whether a second thread is
 * answered while the first is busy, and the connection tests use Fresh to send a player's request
 * over a new connection. Tests that need other limits restart the server with them before any
 * player joins, since the limits are given at start.
 */
using Encore.Server;
using Encore.Server.Account;
using Encore.Server.Login;
using Google.Protobuf;
using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;

namespace Encore.Tests.Server;

/// <summary>Guesses, crowds of accounts and stalled bodies, which must not stall the server for its players.</summary>
[Collection(nameof(Floods))]
public sealed class FloodTests : ServerTest
{
    private const string Digest = Caller.Digest;
    /// <summary>
    /// Must differ from Caller.Digest, which the registered accounts use, or the guesses would log
    /// in.
    /// </summary>
    private const string WrongDigest = "FEDCBA9876543210FEDCBA9876543210";

    [Fact]
    public void After_five_wrong_passwords_the_account_waits_and_the_others_of_its_address_do_not()
    {
        var (robin, sam) = (Stranger().Register("robin01"), Stranger().Register("sam0001"));

        // The guesses spell the name in capitals and the later logins do not, so failures have to
        // be counted without regard to case. The fifth failure is still answered as a wrong
        // password; the attempt after it is the first to meet the wait.
        for (var guess = 0; guess < 5; guess++)
            robin.Refused(AccountError.WrongNameOrPassword, "account/userC/login", Login("ROBIN01", WrongDigest));
        // Even the right password is refused during the wait, so the answer does not tell whether
        // a guess was right.
        robin.Refused(AccountError.TooOften, "account/userC/login", Login("robin01", Digest));
        sam.Send<UserRes>("account/userC/login", Login("sam0001", Digest));

        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        robin.Send<UserRes>("account/userC/login", Login("robin01", Digest));
        // If the five earlier failures still counted here, this one would be the sixth and bring a
        // wait of two seconds, and the login right after it would be refused.
        robin.Refused(AccountError.WrongNameOrPassword, "account/userC/login", Login("robin01", WrongDigest));
        robin.Send<UserRes>("account/userC/login", Login("robin01", Digest));
    }

    [Fact]
    public void Each_failure_past_the_fifth_doubles_the_wait_up_to_a_minute()
    {
        const string Guesser = "address of the guesser";
        // Called directly, without a server, so that times are plain milliseconds and the source
        // of a guess is just a text.
        var throttle = new Throttle();
        // Seconds to wait after each failure in turn: none for the first four, 1 after the fifth,
        // then 2, 4, 8, 16 and 32. The eleventh would give 64 and is held at 60.
        long[] waits = [0, 0, 0, 0, 1, 2, 4, 8, 16, 32, 60, 60, 60];
        var now = 0L;

        foreach (var wait in waits.Select(seconds => seconds * 1000))
        {
            throttle.Failed(now, "robin", Guesser);
            // The wait ends exactly at its last millisecond: after a failure at 0 with a wait of
            // 1000, an attempt at 999 is refused and one at 1000 passes. Without a wait there is
            // nothing to refuse, so the check is skipped.
            if (wait > 0)
                Assert.Throws<Refusal>(() => throttle.RefuseWhileLocked(now + wait - 1, "ROBIN", Guesser));
            // Another name from the same source, and the same name from another source, both pass
            // at the moment of the failure: the wait belongs to the two together.
            throttle.RefuseWhileLocked(now, "sam", Guesser);
            throttle.RefuseWhileLocked(now, "robin", "device of robin");
            // The next failure comes as soon as the wait is over, so sitting out a wait does not
            // reset the count. The attempt refused a millisecond earlier must not have lengthened
            // the wait either.
            now += wait;
            throttle.RefuseWhileLocked(now, "robin", Guesser);
        }
    }

    [Fact]
    public void A_guesser_at_an_account_never_keeps_its_owner_out_on_a_device_where_it_has_logged_in()
    {
        var owner = Stranger().Register("robin01");
        var guesser = Stranger();
        static LoginReq From(string device, string digest) =>
            new()
            {
                Account = "robin01",
                Pwd = digest,
                AndroididUuid = device,
            };

        // A wrong password every half second for three minutes, from ever new devices, and the owner now and then.
        for (var guess = 0; guess < 360; guess++)
        {
            // Either refusal will do, because a guess may fall inside a wait or after one. What
            // matters is that no guess gets in and no other error appears.
            var refused = guesser.Code("account/userC/login", From($"guess-{guess}", WrongDigest).ToByteArray());
            Assert.True(refused is (int)AccountError.WrongNameOrPassword or (int)AccountError.TooOften, $"{refused}");
            // Twenty guesses take ten seconds, so the owner logs in eighteen times, first after
            // guess 19, when the guesser's wait has already begun.
            if (guess % 20 == 19)
            {
                owner.Send<UserRes>("account/userC/login", From(Caller.Device, Digest));
                // The right password from a device that the account has not been on still waits with the guesser's.
                guesser.Refused(AccountError.TooOften, "account/userC/login", From("new", Digest));
            }
            Server.Clock.Advance(TimeSpan.FromMilliseconds(500));
        }
    }

    [Fact]
    public void A_guesser_at_names_that_do_not_exist_never_keeps_a_player_out()
    {
        var (sam, guesser) = (Stranger().Register("sam0001"), Stranger());

        // Each name fails only once, so no single name comes near five failures. A refusal with
        // TooOften here could only come from counting the failures of different names together.
        for (var guess = 0; guess < 56; guess++)
            guesser.Refused(
                AccountError.WrongNameOrPassword,
                "account/userC/login",
                Login($"nobody{guess}", WrongDigest)
            );
        // One wrong guess every two seconds, and the player logging in now and then, for more than two minutes.
        for (var second = 0; second < 130; second += 2)
        {
            guesser.Refused(
                AccountError.WrongNameOrPassword,
                "account/userC/login",
                Login($"ghost{second}", WrongDigest)
            );
            // Logs in at seconds 0, 10, 20 and so on up to 120, thirteen times in all, between
            // failures that keep coming from the guesser.
            if (second % 10 == 0)
                sam.Send<UserRes>("account/userC/login", Login("sam0001", Digest));
            Server.Clock.Advance(TimeSpan.FromSeconds(2));
        }
    }

    [Fact]
    public void Loopback_makes_only_so_many_guests_a_minute_from_all_of_its_addresses()
    {
        // Each guest comes from a different loopback address, so the limit is reached only if the
        // server counts those addresses as one. The request after the loop uses an address that
        // has made no guest yet.
        for (var guest = 0; guest < Throttle.GuestsPerMinute; guest++)
            Stranger(Loopback.Address(guest)).AsGuest();
        Stranger(Loopback.Address(Throttle.GuestsPerMinute))
            .Refused(AccountError.TooOften, "account/userC/regRanAccount", new RegRanReq { AndroididUuid = "new" });

        // A minute later there is room again, and the login shows that the new guest is a working
        // account.
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        Stranger().AsGuest().LogIn();
    }

    [Fact]
    public void A_crowd_of_threads_from_all_over_loopback_registers_no_more_accounts_than_an_address_may_in_an_hour()
    {
        // Each thread writes only the element of its own index, so the array needs no lock.
        var codes = new int[140];
        Parallel.For(0, codes.Length, new ParallelOptions { MaxDegreeOfParallelism = 32 }, index =>
            codes[index] = Stranger(Loopback.Address(index % 16))
                .Code(
                    "account/userC/register",
                    new RegisterReq { Account = $"flood{index:D4}", Pwd = Digest }.ToByteArray()
                )
        );

        // The code -1 means success. Exactly the limit must succeed: more would mean that threads
        // slipped in between the check and the count, fewer that refused attempts used up places.
        // The names all differ, so a taken name cannot be the reason for a refusal.
        Assert.Equal(Throttle.RegistrationsPerHour, codes.Count(code => code == -1));
        Assert.All(codes.Where(code => code != -1), code => Assert.Equal((int)AccountError.TooOften, code));
        Server.Clock.Advance(TimeSpan.FromHours(1));
        Stranger().Register("robin01").LogIn();
    }

    [Fact]
    public void Work_done_before_a_transaction_reads_lets_others_in_and_what_it_read_first_stays_read()
    {
        var player = NewPlayer();

        var (first, othersGotIn, number) = Server.Transact(call =>
        {
            // The number taken in Before is 1 and the one taken afterwards is 2, so what Before
            // did is kept when the transaction goes on, not rolled back or repeated.
            var first = call.Before(read => read.Data.NextNumber<FloodTests>());
            // The other player's request needs the store too. If this transaction still held it,
            // the thread would wait for it and Ran would give up and return false.
            var othersGotIn = Ran(new Thread(() => player.Send<ItemsRes>("itemC/myItem")));
            return (first, othersGotIn, call.Data.NextNumber<FloodTests>());
        });

        Assert.Equal((1, true, 2), (first, othersGotIn, number));
        // Operands are evaluated from left to right, so the transaction has already read when
        // Before is called, which is too late and throws.
        Assert.Throws<InvalidOperationException>(() =>
            Server.Transact(call => call.Data.NextNumber<FloodTests>() + call.Before(read => 1))
        );
    }

    [Fact]
    public void What_a_transaction_does_once_committed_lets_others_in()
    {
        var player = NewPlayer();
        var othersGotIn = false;

        // The callback waits for a request on another thread, which would time out if the
        // transaction still held the store. The assertion right after also relies on the callback
        // having finished when Transact returns.
        Server.Transact(call =>
            call.Data.AfterCommit(() => othersGotIn = Ran(new Thread(() => player.Send<ItemsRes>("itemC/myItem"))))
        );

        Assert.True(othersGotIn);
    }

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
                // The session is stored under the fingerprint of a secret that is dropped at once,
                // so nobody can log in with it; it is there only to fill the store.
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
        // Without its cookie the caller has to open a new session, so Play takes the lookups of
        // account, session and profile past the unreadable documents once more.
        robin.Cookie = null;
        robin.Play();

        Assert.Equal("robin01", Assert.Single(device.AccountInfo).Account);
    }

    [Fact]
    public void The_devices_that_accounts_kept_themselves_are_taken_over()
    {
        var robin = Stranger().Register("robin01");
        // These three changes give the store the form that the step at start-up has to convert: no
        // DeviceAccounts documents, and the device listed in the account itself.
        Alter($"DELETE FROM documents WHERE kind = '{typeof(DeviceAccounts).FullName}'");
        Alter(
            $"""
            UPDATE documents SET json = json_set(json, '$.Devices', json('["{Caller.Device}"]'))
            WHERE kind = '{typeof(AccountRecord).FullName}'
            """
        );
        // Takes away the recorded name of the step, so that the server does not regard it as done
        // and runs it at the next start.
        Alter(
            "UPDATE documents SET json = replace(json, '\"Encore.Server.Account.DeviceAccounts.IndexEarlierAccounts\"', '\"\"')"
        );

        RestartServer();
        var device = robin.Send<AccountsByIdfaRes>(
            "account/userC/getAccountsByIdfa",
            new AccountsByIdfaReq { AndroididUuid = Caller.Device }
        );

        Assert.Equal("robin01", Assert.Single(device.AccountInfo).Account);
        // The list must have moved out of the accounts, not merely been copied.
        Assert.DoesNotContain("Devices", Stored());
    }

    [Fact]
    public void Connections_that_sit_idle_or_stall_leave_room_for_a_player_and_are_cut_off()
    {
        var player = NewPlayer();
        // Of the 256 sockets, 86 send nothing, 85 send a whole request and 85 send half of the
        // body they announced.
        var idle = Enumerable
            .Range(0, 256)
            .Select(index =>
                (index % 3) switch
                {
                    // Nothing at all; one whole request whose answer it then leaves unread; half a body.
                    0 => Quiet(),
                    1 => StalledRequest.Open(Server.Port, 0, [])!,
                    _ => StalledRequest.Open(Server.Port, 1000, new byte[500])!,
                }
            )
            .ToList();
        try
        {
            // Waits until the server has counted requests from the crowd, so that the player
            // really competes with it. The number is a floor, not the full count.
            Assert.True(SpinWait.SpinUntil(() => Server.Requests.Count("loginC/login") >= 21, TimeSpan.FromSeconds(5)));
            Fresh(player);
            // Nearly the whole crowd must still be connected at this point; otherwise the player
            // might have got in only because the others had been cut off.
            Assert.InRange(idle.Count(socket => !StalledRequest.IsClosed(socket)), idle.Count - 2, idle.Count);
            Assert.True(
                SpinWait.SpinUntil(() => idle.All(StalledRequest.IsClosed), TimeSpan.FromSeconds(20)),
                "Idle connections were left open."
            );
            Fresh(player);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }

        System.Net.Sockets.Socket Quiet()
        {
            var socket = new System.Net.Sockets.Socket(
                System.Net.Sockets.AddressFamily.InterNetwork,
                System.Net.Sockets.SocketType.Stream,
                System.Net.Sockets.ProtocolType.Tcp
            );
            socket.Connect(System.Net.IPAddress.Loopback, Server.Port);
            return socket;
        }
    }

    [Fact]
    public async Task A_body_too_slow_to_arrive_in_time_is_cut_off_once_its_grace_is_over()
    {
        // Above the least rate, but a megabyte at this rate would take fifty seconds against a deadline of ten.
        var (sent, whole) = await StalledRequest.Trickle(Server.Port, 1_000_000, 20 << 10);

        Assert.False(whole);
        // The bound lies below the deadline of ten seconds, so the cut has to come from judging
        // the rate, not from the deadline running out.
        Assert.InRange(sent, TimeSpan.Zero, TimeSpan.FromSeconds(6));
    }

    [Fact]
    public async Task A_player_gets_in_while_large_bodies_that_take_too_long_fill_the_budget_for_them()
    {
        const int Slow = 4;
        // The budget of 320,000 bytes has room for two of the four bodies, so the other two have
        // to wait.
        RestartServer(Server.Options with { Limits = ServerLimits.Standard with { BodyBudget = 2 * 160_000 } });
        var player = Stranger(Loopback.Address(Slow)).AsGuest().Play("Robin");
        // Each would arrive within the deadline, at a rate above the least, but only after many seconds; those past
        // the budget wait their turn unread.
        var slow = Enumerable
            .Range(0, Slow)
            .Select(_ => StalledRequest.Trickle(Server.Port, 160_000, 20 << 10))
            .ToList();
        await Task.Delay(500);

        // On a connection of its own.
        await Task.Run(() => Fresh(player));

        // At 20,480 bytes a second a body of 160,000 takes nearly eight seconds. That none has
        // finished shows that the player was answered while the budget was still full.
        Assert.DoesNotContain(slow, trickle => trickle.IsCompleted);
        await Task.WhenAll(slow);
    }

    [Fact]
    public async Task Bodies_to_an_unknown_path_or_without_their_session_take_no_room_from_the_budget()
    {
        // Room for a single body of that size: if even one of the eight slow ones were let in, the
        // player's 150,000 bytes would not fit beside it.
        RestartServer(Server.Options with { Limits = ServerLimits.Standard with { BodyBudget = 160_000 } });
        var player = NewPlayer();
        var slow = new[] { "nope", "itemC/myItem" }
            .SelectMany(path =>
                Enumerable.Range(0, 4).Select(_ => StalledRequest.Trickle(Server.Port, 160_000, 20 << 10, path))
            )
            .ToList();
        await Task.Delay(500);

        // A body as large as theirs, which the budget has room for once.
        var code = await Task.Run(() =>
            player.Code("userC/createUser", new CreateUserReq { Name = new string('x', 150_000) }.ToByteArray())
        );

        // The player already has a role, so this refusal shows that the body was read and reached
        // its handler rather than being turned away for lack of room.
        Assert.Equal((int)GameError.RoleExists, code);
        await Task.WhenAll(slow);
    }

    [Fact]
    public async Task Past_the_cap_a_newcomer_is_closed_at_once_and_comes_in_as_soon_as_a_connection_leaves()
    {
        const int Cap = 4;
        RestartServer(Server.Options with { Limits = ServerLimits.Standard with { Connections = Cap } });
        var player = Stranger().AsGuest().Play("Robin");
        // The player's own connection, kept alive, holds the last place.
        var idle = Enumerable.Range(0, Cap - 1).Select(_ => StalledRequest.Open(Server.Port, 10, [1])!).ToList();
        try
        {
            await Task.Delay(200);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            // The player's kept connection and the three idle ones fill the cap of four, so Fresh
            // opens a fifth. Being closed gives an HttpRequestException, whereas running into the
            // client's timeout would give a TaskCanceledException and fail the test.
            Assert.Throws<HttpRequestException>(() => Fresh(player));
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
            idle[0].Dispose();
            // Gives the server time to notice that the socket has closed and to free its place.
            await Task.Delay(200);
            Fresh(player);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>
    /// Returns false if the work has not finished after ten seconds; the thread is then left
    /// running. An exception inside the thread is not caught here.
    /// </summary>
    private static bool Ran(Thread thread)
    {
        thread.Start();
        return thread.Join(TimeSpan.FromSeconds(10));
    }

    private static LoginReq Login(string name, string digest) => new() { Account = name, Pwd = digest };

    /// <summary>Sends the player's request over a connection of its own.</summary>
    private void Fresh(Caller player)
    {
        // Well within the minutes that idle connections could hold every place for.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            Timeout = TimeSpan.FromSeconds(5),
        };
        // The client above is new, so its pool holds no connection to reuse and this request has
        // to open one.
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.GameAddress + "itemC/myItem")
        {
            Content = new ByteArrayContent([]),
        };
        request.Headers.Add("Cookie", player.Cookie);
        // Throws if the connection is closed or the HTTP status is not a success. A game error
        // inside a successful answer would go unnoticed.
        http.Send(request).EnsureSuccessStatusCode();
    }
}
