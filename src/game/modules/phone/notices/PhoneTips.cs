/*
 * Asks the server for news and sorts the reply: Take stores what needs no notice and lights its
 * tab, and queues the rest in _waitToShows. HandleShowWindow then opens the first in the queue and
 * starts a timer, whose ShowNext closes it and opens the next, until the queue is empty. The
 * window and timer on display are kept in static fields so that StopHandleShowWindow can end the
 * chain. An entry is stored in PhoneData and reported through EliminatEsceneId only once its turn
 * comes, so those still waiting are neither.
 */
using Encore.Game.Modules.Phone.Shell;

namespace Encore.Game.Modules.Phone.Notices;

/// <summary>
/// What is new on the phone, asked while the main screen shows. Posts, and what the player starts, only light the tabs'
/// red points; a text or call from a character who has nothing unread of its kind pops up, one at a time, for 8 s.
/// </summary>
internal static class PhoneTips
{
    private const float Showing = 8;

    private static List<MySmsOrCallVo> _waitToShows = [];
    private static Window? _curTipsShow;
    private static Routine? _curTipTimer;

    static PhoneTips() => Loop.Resetting += () => (_waitToShows, _curTipsShow, _curTipTimer) = ([], null, null);

    public static void ShowPhoneTipsWindow(Action done)
    {
        // Before this guide stage no request is sent, yet done still runs, so the caller can go
        // on. The same holds when the request fails.
        if (GuideManager.CurStage() < GuideStage.ExtendDownloadStage)
        {
            done();
            return;
        }
        // Empties the very list that a running timer holds, so notices left from an earlier query
        // do not mix with the new reply.
        _waitToShows.Clear();
        Requests.Send<UserPhoneTipDataRes>(
            Owners.NoScreen,
            CMD.PHONEC_TIPS_DATA,
            new UserPhoneTipDataReq(),
            res => Take(res, done),
            null,
            _ => done()
        );
    }

    /// <summary>Closes the notice on screen. What still waits is left for the next query.</summary>
    public static void StopHandleShowWindow()
    {
        // The timer goes first: left running, it would call ShowNext and open another notice after
        // this one was closed.
        if (_curTipTimer is not null)
            ClientTimer.Instance.CancelDelayCall(_curTipTimer);
        _curTipTimer = null;
        if (_curTipsShow.IsAlive())
            _curTipsShow.Close();
        _curTipsShow = null;
    }

    public static void EliminatEsceneId(List<int> ids)
    {
        if (ids.Count == 0)
            return;
        Requests.Send<EliminatEsceneRes>(
            Owners.NoScreen,
            CMD.PHONEC_ELIMINAT_ESCENE,
            new EliminatEsceneReq { SceneId = { ids } },
            res => Log.Error(res.Ret == -1 ? "PHONEC_ELIMINAT_ESCENE success!" : "PHONEC_ELIMINAT_ESCENE error!"),
            null
        );
    }

    public static void HandleShowWindow(List<MySmsOrCallVo> list)
    {
        if (list is not [var entry, ..])
            return;
        // Taken off before the timer starts, so the list that ShowNext receives holds only what
        // still waits. With A, B and C queued, A opens at once, B after 8 s and C after 16 s.
        list.RemoveAt(0);
        Open(entry);
        _curTipTimer = ClientTimer.Instance.DelayCall(Owners.NoScreen, () => ShowNext(list), Showing);
    }

    /// <summary>The notice's time is up: it closes, and the next one opens and is taken in.</summary>
    private static void ShowNext(List<MySmsOrCallVo> list)
    {
        if (_curTipsShow.IsAlive())
            _curTipsShow.Close();
        (_curTipsShow, _curTipTimer) = (null, null);
        // Only looks at the first entry; HandleShowWindow removes and opens that same one, and it
        // is then stored and reported here.
        if (list is not [var next, ..])
            return;
        HandleShowWindow(list);
        GlobalData.PhoneData.AddSmsOrCallData(next);
        EliminatEsceneId([next.SceneId]);
    }

    private static void Open(MySmsOrCallVo entry)
    {
        // The scene id alone tells the kinds apart: below FirstCallSceneId is a text, that id and
        // above is a call. KindOf and PhonePanel.ShowPhoneCallViewByTips use the same bound, so
        // the three must agree.
        if (entry.SceneId < PhoneData.FirstCallSceneId)
        {
            var text = PopupManager.ShowWindow<SmsTipsWindow>(SmsTipsWindow.Path);
            text.SetData(entry);
            _curTipsShow = text;
        }
        else
        {
            var call = PopupManager.ShowWindow<CallTipsWindow>(CallTipsWindow.Path);
            call.SetData(entry);
            _curTipsShow = call;
        }
    }

    /// <summary>Enters the phone on the entry of a notice.</summary>
    internal static void Enter(MySmsOrCallVo entry, Window notice)
    {
        // The entry passed here is what PhoneModule.SetData stores, and it makes the phone open in
        // its Tips form.
        ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_PHONE, true, false, entry);
        notice.Close();
    }

    private static void Take(UserPhoneTipDataRes res, Action done)
    {
        var phone = GlobalData.PhoneData;
        List<int> seen = [];
        // OfType drops posts whose conversion gave null, so these are neither stored, lit nor
        // reported.
        foreach (var post in res.FriendCircles.Select(PhoneData.TransFriendCircleData).OfType<FriendCircleVo>())
        {
            phone.AddFriendCircleData(post);
            Light(PhoneModeType.Friend);
            seen.Add(post.SceneId);
        }
        foreach (var post in res.MicroBlogs.Select(PhoneData.TransWeiboData).OfType<WeiboVo>())
        {
            phone.AddWeiboData(post);
            Light(PhoneModeType.Weibo);
            seen.Add(post.SceneId);
        }
        foreach (
            var entry in res.MsgOrCalls.Select(PhoneData.TransSmsOrCallData).Where(entry => !entry.IsPlayerTrigger)
        )
        {
            if (phone.IsSmsOrCallTipsShow(entry))
            {
                // One notice a character; the others come with a later query.
                if (!_waitToShows.Exists(waiting => waiting.NpcId == entry.NpcId))
                    _waitToShows.Add(entry);
            }
            else
            {
                Light(KindOf(entry));
                phone.AddSmsOrCallData(entry);
                seen.Add(entry.SceneId);
            }
        }
        // Sorting comes before the first entry is stored, so that it is the one HandleShowWindow
        // takes from the front. With A and B waiting, only A is stored and reported now; B follows
        // in ShowNext.
        if (_waitToShows.Count > 0)
        {
            _waitToShows.Sort();
            phone.AddSmsOrCallData(_waitToShows[0]);
            seen.Add(_waitToShows[0].SceneId);
        }
        // Comes after the loop above so that the player's own entries are not yet in the phone's
        // data when IsSmsOrCallTipsShow is asked.
        foreach (var entry in res.MsgOrCalls.Select(PhoneData.TransSmsOrCallData).Where(entry => entry.IsPlayerTrigger))
        {
            phone.AddSmsOrCallData(entry);
            seen.Add(entry.SceneId);
            Light(KindOf(entry));
        }
        EliminatEsceneId(seen);
        done();
        HandleShowWindow(_waitToShows);
    }

    private static PhoneModeType KindOf(MySmsOrCallVo entry) =>
        entry.SceneId < PhoneData.FirstCallSceneId ? PhoneModeType.Sms : PhoneModeType.Call;

    /// <summary>
    /// Sets only the stored flag; the point itself changes when PhoneBgView.SetRedPoint next reads
    /// it.
    /// </summary>
    private static void Light(PhoneModeType tab) => Util.SetIsRedPoint(PhoneBgView.RedPointKeys[tab], true);
}
