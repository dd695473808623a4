/*
 * Runs two downloads that must not overlap: the background packs, which start unasked, and the
 * "Extend" pack, which the player confirms. CheckDownLoadQueue begins both checks, and
 * ResumeDownloads picks up a background queue that failed. If the player accepts while the queue
 * is running, the larger pack waits in _downloadExtendTask until OnBackEndDownloaded starts it.
 * Unpacking ends in OnAllUnpacked, which hides the loading screen and asks for the award.
 */
namespace Encore.Game.Modules.MainScreen.Home;

// The content that is fetched from the main screen: the background packs quietly, the "Extend" pack on request.
public sealed partial class MainPanelView
{
    /// <summary>
    /// Null until the offer has been considered; after that its being set prevents a second offer.
    /// </summary>
    private CacheVo? _extendCacheVo;
    private Dictionary<string, CacheVo>? _backCacheVo;
    private Action? _downloadExtendTask;

    // The queue is owed from its start until it completes, also after a failure has stopped its transfer.
    private bool _backDownLoading;
    /// <summary>
    /// False while _backDownLoading is true means the queue failed and can be resumed.
    /// </summary>
    private bool _isTransferring;

    private static bool IsExtendDue =>
        GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide)
        >= GuideConst.MainLineStep_OnClick_FavorabilityShowMainViewBtn;

    private static LoadingProgress LoadingScreen => LoadingProgress.Instance;

    private bool IsWaitingForExtend => _extendCacheVo is { needDownload: true } && IsExtendDue;

    public void CheckDownLoadQueue()
    {
        // The queue starts first, so that the offer below knows whether it is running.
        CheckNeedToDownLoadBacnend();
        CheckNeedToDownLoadExtend();
    }

    private static void OfferRetry(string error, string text, Action retry)
    {
        Log.Error(error);
        LoadingScreen.ShowAlertWindw(true, text, action: retry);
    }

    private void CheckNeedToDownLoadBacnend()
    {
        if (_backCacheVo == null)
            DownloadBackEnd();
    }

    private void ResumeDownloads()
    {
        if (IsExtendDue && _backDownLoading && !_isTransferring)
        {
            Log.Info("Check");

            // The failure's alert waits on the hidden loading screen, and would come up with it later.
            LoadingScreen.ShowAlertWindw(false, "");
            LoadingScreen.ClearPackCount();
            DownloadBackEnd();
        }
        CheckNeedToDownLoadExtend();
    }

    private void DownloadBackEnd()
    {
        _backCacheVo = CacheManager.CheckBackEndCacheDic(true);
        // With nothing to fetch the method returns without a completion call, which RetryBackEnd
        // has to allow for.
        if (_backCacheVo.Count == 0)
            return;

        Log.Error("CheckNeedToDownLoadBacnending");
        _backDownLoading = _isTransferring = true;
        CacheManager.DownLoadBackEndCacheQueue(_backCacheVo, _ => OnBackEndDownloaded(), onError: OnBackEndFailed);
    }

    private void OnBackEndDownloaded()
    {
        _backDownLoading = _isTransferring = false;
        // The waiting task is cleared before it runs. The pack count and the lead are left to
        // OnAllUnpacked, which ends that download.
        if (_downloadExtendTask is { } deferred)
        {
            _downloadExtendTask = null;
            deferred();
            return;
        }
        LoadingScreen.ClearPackCount();
        SetMainLive2d(Player);
    }

    private void OnBackEndFailed(string error)
    {
        _isTransferring = false;
        OfferRetry(error, CacheManager.RetryText, RetryBackEnd);
    }

    private void RetryBackEnd()
    {
        LoadingScreen.ClearPackCount();
        DownloadBackEnd();
        // An empty check means no callback will come to carry on, so the "Extend" download is
        // started from here.
        if (_backCacheVo is { Count: 0 })
            DownloadExtend();
    }

    /// <summary>Makes the offer at most once in the life of the screen.</summary>
    private void CheckNeedToDownLoadExtend()
    {
        if (!IsExtendDue || _extendCacheVo != null)
            return;

        _extendCacheVo = CacheManager.CheckExtendCache();
        var pending = CacheManager.CheckBackEndCacheDic();
        // With both packs in place there is nothing to offer, and the award is requested straight
        // away.
        if (!_extendCacheVo.needDownload && pending.Count == 0)
        {
            Send(MessageConst.CMD_MAIN_FIRESHDOWNLOADAWARD);
            return;
        }

        Log.Error("CheckNeedtoDownLoadExtend");
        OfferDownload(CacheManager.GetExtendSize(_extendCacheVo) + CacheManager.CheckCurBackEndCacheSize());
    }

    private void OfferDownload(long size)
    {
        Log.Error($"packsize{size}");
        Send(MessageConst.CMD_HIDEVIEW);
        // Remembered now, because the queue may finish while the offer is still open.
        var queueWasRunning = _backDownLoading;
        var offer = PopupManager.ShowDownloadTipsWindow(size, isReward: Player.ExtInfo?.DownloadReceive == 1);
        offer.WhenConfirmed(() => AcceptDownload(queueWasRunning));
    }

    /// <summary>
    /// There are three cases. If no queue was running at the offer, the loading screen starts from
    /// 0. If one was and still is, its view is shown and the task waits. If it has ended meanwhile,
    /// the download starts at once.
    /// </summary>
    private void AcceptDownload(bool queueWasRunning)
    {
        if (!queueWasRunning)
        {
            LoadingScreen.Show(0);
            DownloadExtend();
            return;
        }

        LoadingScreen.Showview(true);
        if (_backDownLoading)
            _downloadExtendTask = DownloadExtend;
        else
            DownloadExtend();
    }

    private void DownloadExtend() =>
        CacheManager.DownloadExtendCache(OnExtendDownloaded, ResPath.Extend, OnExtendFailed);

    private void OnExtendDownloaded(string tag)
    {
        Log.Error(tag + "下载完成");
        // The background packs are unpacked here too, and the screen is finished when that is
        // done.
        CacheManager.UnzipBackend(_ => OnAllUnpacked());
    }

    private void OnExtendFailed(string error) =>
        OfferRetry(error, I18NManager.Get("Download_ExtendFailed"), DownloadExtend);

    private void OnAllUnpacked()
    {
        Log.Error("UnzipBackend完成");
        LoadingScreen.ClearPackCount();
        LoadingScreen.TotalSize = 0;
        LoadingScreen.Hide();
        // Checked again so that IsWaitingForExtend reflects the files now present; the field stays
        // set, so no new offer is made.
        _extendCacheVo = CacheManager.CheckExtendCache();
        SetMainLive2d(Player);
        Send(MessageConst.CMD_MAIN_FIRESHDOWNLOADAWARD);
    }
}
