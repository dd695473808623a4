/*
 * Checks requests to the game server from sending to callback: retries, timeouts, stored answers,
 * the session, and services that are batched, combined or queued. A test tells the server which
 * fault to show next, sends, and waits until callbacks arrive or no request is pending. Successes
 * and failures go into one list, so an answer that is doubled or reaches the wrong handler shows
 * up. Failures reported globally are collected separately in GlobalErrors, and the server's
 * request log gives the number of attempts.
 */
using Encore.Proto.Versioning;
using Encore.Server;
using Encore.Tests.Server;

namespace Encore.Tests.Game.Framework;

public sealed class NetWorkManagerTests : RequestTest
{
    /// <summary>
    /// Part of the name of the stored answer's file, so a test that uses another version does not
    /// find it.
    /// </summary>
    private const string Version = "5";

    /// <summary>
    /// Takes successes, errors and progress alike, in the order in which they come.
    /// </summary>
    private readonly List<object> _outcomes = [];
    /// <summary>
    /// Stands for a screen that a test can close while a request is under way.
    /// </summary>
    private readonly Owner _owner = new();

    private static NetWorkManager Net => NetWorkManager.Instance;

    private static string StoredAnswer => $"{AssetLoader.CachePath}game_server_c/game_server{Version}.info";

    [Fact]
    public void An_answer_reaches_the_success_callback_alone()
    {
        Assert.NotEmpty(Assert.IsType<GameServerRes>(Ask()).CacheVersion);
        Assert.Empty(GlobalErrors);
    }

    /// <summary>
    /// Caching is on because a cacheable request is otherwise retried up to six times. A single
    /// request therefore shows that a refusal is final, and the stored file shows which codes count
    /// as success.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    [InlineData(-102, false)]
    public void Only_zero_and_minus_one_are_success_and_a_refusal_is_not_retried(int code, bool succeeds)
    {
        Server.Faults.Next(Fault.Refuse(code));

        var outcome = Ask(cache: true);

        Assert.Equal(succeeds, File.Exists(StoredAnswer));
        Assert.Equal(1, Server.Requests.Count(Open));
        if (succeeds)
            return;
        // Only the members named here are compared, and "mine" is the custom data that Ask sends
        // along.
        Assert.Equivalent(
            new
            {
                ErrorCode = code,
                Cmd = Open,
                CustomData = "mine",
            },
            outcome
        );
        // Caller and global handler get the same object, once.
        Assert.Same(outcome, Assert.Single(GlobalErrors));
    }

    [Fact]
    public void A_request_whose_reply_is_unreadable_or_broken_is_sent_once_more_two_seconds_later()
    {
        foreach (var fault in new[] { Fault.Corrupt, Fault.CutOff, Fault.Drop })
        {
            Server.Faults.Next(fault);
            // Measured around the wait, since the resend comes two seconds after the failure and
            // not at once.
            var start = GameTime.Real;
            Assert.IsType<GameServerRes>(Ask());
            Assert.InRange(GameTime.Real - start, 2, 3);

            // The second fault meets the resend, after which the request gives up with code 0.
            Server.Faults.Next(fault, times: 2);
            Assert.Equal(0, Assert.IsType<HttpErrorVo>(Ask()).ErrorCode);
        }
        // Two requests for the call that recovers and two for the one that fails make four per
        // fault, hence 12 for three faults. Only the three failed calls are reported globally.
        Assert.Equal(12, Server.Requests.Count(Open));
        Assert.Equal(3, GlobalErrors.Count);
    }

    [Theory]
    [InlineData(-1, 15)]
    [InlineData(3, 3)]
    public void A_silent_server_times_the_request_and_its_resend_out(int timeout, int seconds)
    {
        // The task is never completed, so the server stays silent for both the request and its
        // resend.
        Server.Faults.Next(Fault.HoldUntil(new TaskCompletionSource().Task), times: 2);
        Net.Send<GameServerRes>(Open, null, _outcomes.Add, _outcomes.Add, httpTimeout: timeout);

        // Two timeouts and the two seconds between them make 32 seconds for the standard 15 and 8
        // for a timeout of 3. The checks lie 0.2 seconds before and after that moment.
        Seconds(2 * seconds + 2 - 0.2f);
        Assert.Empty(_outcomes);
        Seconds(0.4f);
        Assert.Equal(0, Assert.IsType<HttpErrorVo>(Assert.Single(_outcomes)).ErrorCode);
    }

    [Theory]
    [InlineData(6, typeof(GameServerRes))]
    [InlineData(7, typeof(HttpErrorVo))]
    public void A_cacheable_request_is_retried_six_times_two_seconds_apart(int failures, Type outcome)
    {
        Server.Faults.Next(Fault.CutOff, times: failures);
        var start = GameTime.Real;

        Assert.IsType(outcome, Ask(cache: true));

        // Six failures and a success make seven requests, and so do seven failures, after which
        // nothing more is sent. The six waits of two seconds account for the 12 seconds below.
        Assert.Equal(7, Server.Requests.Count(Open));
        Assert.InRange(GameTime.Real - start, 12, 14);
    }

    [Fact]
    public void A_retry_takes_the_answer_that_another_request_stored_while_it_waited()
    {
        Server.Faults.Next(Fault.CutOff);
        Net.Send<GameServerRes>(Open, null, _outcomes.Add, "first", _outcomes.Add, cache: true, Version);
        // The first request has to reach the server before the second is sent, or the fault could
        // hit the second one.
        Await(() => Server.Requests.Count(Open) == 1);
        Net.Send<GameServerRes>(Open, null, _outcomes.Add, "second", _outcomes.Add, cache: true, Version);

        Await(() => _outcomes.Count == 2);

        Assert.All(_outcomes, outcome => Assert.IsType<GameServerRes>(outcome));
        // The second request succeeds and stores its answer while the first waits for its retry.
        // The first then reads the file, so there is no third request.
        Assert.Equal(2, Server.Requests.Count(Open));
    }

    [Fact]
    public void A_stored_answer_serves_its_own_version_only()
    {
        // The second answer equals the first and comes from the file, since the count stays at
        // one.
        Assert.Equal(Ask(cache: true), Ask(cache: true));
        Assert.Equal(1, Server.Requests.Count(Open));

        Ask(cache: true, version: "6");
        Assert.Equal(2, Server.Requests.Count(Open));
    }

    [Theory]
    [InlineData(new byte[] { 0xff, 0xff })]
    [InlineData(new byte[] { 0x08, 0x0e })]
    public void A_stored_answer_that_is_unreadable_or_a_refusal_is_fetched_anew(byte[] stored)
    {
        AtomicFile.Write(StoredAnswer, stored);

        Assert.IsType<GameServerRes>(Ask(cache: true));
        // The first call has replaced the bad file, so this one is served from it without another
        // request.
        Assert.IsType<GameServerRes>(Ask(cache: true));

        Assert.Equal(1, Server.Requests.Count(Open));
    }

    [Fact]
    public void A_version_that_leaves_the_cache_folder_stores_nothing()
    {
        // The version becomes part of a path that climbs out of the cache folder. The caller still
        // gets its answer, but no file is written for it.
        Assert.IsType<GameServerRes>(Ask(cache: true, version: "/../../../planted"));

        Assert.Empty(Directory.GetFiles(Data.Path, "*.info", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_session_cookie_is_sent_back_and_never_logged()
    {
        var account = new Caller(() => Server.GameAddress).AsGuest().Account;
        var lines = new List<string>();
        void Record(LogEntry entry) => lines.Add(entry.Message);
        AppConfig.Instance.isTestMode = true;
        Log.Written += Record;

        var login = new LoginReq { Account = account.AccountId, Pwd = account.Token };
        Net.Send<LoginRes>(CMD.LOGINC_LOGIN, NetWorkManager.GetByteData(login), _outcomes.Add);
        Await(() => _outcomes.Count == 1);
        // This request carries only a name, so its success depends on the session that the login
        // began.
        var role = new CreateUserReq { Name = "Robin" };
        Net.Send<CreateUserRes>(CMD.CREATE_USER, NetWorkManager.GetByteData(role), _outcomes.Add, _outcomes.Add);
        Await(() => _outcomes.Count == 2);
        Log.Written -= Record;

        Assert.IsType<CreateUserRes>(_outcomes[1]);
        // Both secrets are looked for in the lines of the two requests, logged while the test mode
        // was on.
        Assert.DoesNotContain(lines, line => line.Contains(NetWorkManager.CookieStr!) || line.Contains(account.Token));
    }

    [Fact]
    public void Without_a_server_only_the_caller_hears_of_it()
    {
        Net.SetServer(null);

        new Items().SetCallback(_outcomes.Add, _outcomes.Add).Execute();

        // Nothing can be sent, so the failure has its own code, 999, and does not count as a
        // global one.
        Assert.Equal(999, Assert.IsType<HttpErrorVo>(Assert.Single(_outcomes)).ErrorCode);
        Assert.Empty(GlobalErrors);
    }

    [Fact]
    public void A_batch_goes_in_order_and_stops_at_its_first_failure()
    {
        var batch = NewBatch(Owners.NoScreen);
        // This result is thrown away, so that the list holds only the batch's own reports.
        batch.Append<GameServerRes>(Open, null, _ => { });
        batch.Append<MyItemRes>(Guarded, null, _outcomes.Add);
        batch.Append<GameServerRes>(Open, null, _outcomes.Add);

        batch.Load();
        Await(() => _outcomes.Count == 2);

        // One of three requests is done. The guarded one then fails because nobody has logged in,
        // the third is not sent, and the batch reports no end.
        Assert.Equal((1, 3), _outcomes[0]);
        Assert.Equal(Guarded, Assert.IsType<HttpErrorVo>(_outcomes[1]).Cmd);
        Assert.Equal(1, Server.Requests.Count(Open));
        Assert.Empty(GlobalErrors);
    }

    // Whether the held answer is a reply or a failure, once the batch's owner has gone it reaches no handler.
    [Theory]
    [InlineData(Open)]
    [InlineData(Guarded)]
    public void A_batch_whose_owner_has_gone_hands_on_no_late_answer_and_sends_nothing_more(string first)
    {
        var batch = NewBatch(_owner);
        if (first == Open)
            batch.Append<GameServerRes>(Open, null, _outcomes.Add);
        else
            batch.Append<MyItemRes>(Guarded, null, _outcomes.Add);
        batch.Append<GameServerRes>(Open, null, _outcomes.Add);

        GoWhileTheAnswerIsHeld(first, batch.Load);

        Assert.Empty(_outcomes);
        // The second request would follow the first answer, but with the owner gone it is not
        // sent.
        Assert.Equal([first], Server.Requests.Paths);
        Assert.Empty(GlobalErrors);
    }

    [Fact]
    public void A_double_request_reports_a_failure_that_came_first_once_both_have_answered()
    {
        var release = new TaskCompletionSource();
        // Holding Open lets the guarded request fail first.
        Server.Faults.Next(Fault.HoldUntil(release.Task), Open);
        new Both().SetCallback(_outcomes.Add, _outcomes.Add).Execute();

        Await(() => GlobalErrors.Count == 1);
        // The failure is already known globally, but the combined service waits for its other half
        // before it tells its caller.
        Assert.Empty(_outcomes);
        release.SetResult();
        Await(() => _outcomes.Count == 1);

        // The caller gets a list of the failures, not a single error.
        Assert.Equal(GlobalErrors, _outcomes[0]);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_single_service_disposed_before_its_failure_comes_still_hands_it_over_and_a_combined_one_does_not(
        bool twoRequests,
        int heard
    )
    {
        IService service = twoRequests
            ? new Both().SetCallback(_outcomes.Add, _outcomes.Add)
            : new Items().SetCallback(_outcomes.Add, _outcomes.Add);
        service.Execute();
        // Disposed after sending, so the guarded request still fails and is reported globally in
        // both cases. Only the single service passes that failure on to its caller.
        service.Dispose();

        Await(() => GlobalErrors.Count == 1 && Encore.Engine.Net.Http.Pending == 0);
        Frames(3);

        Assert.Equal(heard, _outcomes.Count);
        Assert.All(_outcomes, outcome => Assert.Same(GlobalErrors[0], outcome));
    }

    [Fact]
    public void Queued_services_run_in_turn_and_a_disposed_one_ends_the_queue_unheard()
    {
        var (first, second, third) = (new Versions(), new Versions(), new Versions());
        // Records how many requests the server has seen when the first service answers. A 1 proves
        // that the second had not been sent by then.
        first.SetCallback(_ => _outcomes.Add(Server.Requests.Count(Open)));
        // Disposed before the queue starts, it still sends its request, but its answer goes
        // unheard and the third service is not started. The queue's end is not reported either.
        second.SetCallback(_outcomes.Add).Dispose();

        new ServiceQueue(Owners.NoScreen, _outcomes.Add).Append(first).Append(second).Append(third).Start();
        Await(() => Server.Requests.Count(Open) == 2 && Encore.Engine.Net.Http.Pending == 0);
        Frames(3);

        Assert.Equal([1], _outcomes);
        Assert.Equal(2, Server.Requests.Count(Open));
    }

    [Fact]
    public void A_queue_whose_owner_has_gone_starts_no_further_service_and_reports_no_end()
    {
        var queue = new ServiceQueue(_owner, _outcomes.Add).Append(new Versions()).Append(new Versions());

        GoWhileTheAnswerIsHeld(Open, () => queue.Start());

        Assert.Empty(_outcomes);
        Assert.Equal(1, Server.Requests.Count(Open));
    }

    // Starts the work, and has its owner go while the server holds the answer to its first request, which then comes.
    private void GoWhileTheAnswerIsHeld(string cmd, Action start)
    {
        var release = new TaskCompletionSource();
        Server.Faults.Next(Fault.HoldUntil(release.Task), cmd);
        start();
        // The request must have reached the server before the owner goes, or the test would check
        // work that never started.
        Await(() => Server.Requests.Count(cmd) == 1);
        _owner.IsGone = true;
        release.SetResult();
        Await(() => Encore.Engine.Net.Http.Pending == 0);
        // A few more frames let a late callback arrive, so that an empty list really means
        // silence.
        Frames(3);
    }

    /// <summary>
    /// Progress, end and failure go into the one list in distinct forms: a pair, a word and an
    /// error object.
    /// </summary>
    private LoaderMax NewBatch(IOwner owner) =>
        new(owner, "batch", (done, all) => _outcomes.Add((done, all)), () => _outcomes.Add("end"), _outcomes.Add);

    private object Ask(bool cache = false, string version = Version)
    {
        // Cleared so that the single outcome returned belongs to this request, even when a test
        // asks several times.
        _outcomes.Clear();
        Net.Send<GameServerRes>(Open, null, _outcomes.Add, "mine", _outcomes.Add, cache, version);
        Await(() => _outcomes.Count > 0);
        return Assert.Single(_outcomes);
    }

    private sealed class Owner : IOwner
    {
        public bool IsGone { get; set; }
    }

    private sealed class Versions : RemoteService<GameServerRes>
    {
        protected override void OnExecute() => InitData(Open);

        protected override void ProcessData() { }
    }

    private sealed class Items : RemoteService<MyItemRes>
    {
        /// <summary>
        /// Without a login this request is refused, which makes it the tests' source of failures.
        /// </summary>
        protected override void OnExecute() => InitData(Guarded);

        protected override void ProcessData() { }
    }

    private sealed class Both : ComboService<string, GameServerRes, MyItemRes>
    {
        protected override void OnExecute()
        {
            // Added in the order of the type arguments, Open for GameServerRes and Guarded for
            // MyItemRes.
            AddServiceData(Open);
            AddServiceData(Guarded);
        }

        protected override void ProcessData(GameServerRes resU, MyItemRes resV) => _data = "both";
    }
}
