/*
 * Shows the player's name, id, level and experience, and opens the settings windows from its
 * buttons. Awake finds the parts and wires every button through click handlers, SetData fills in
 * the player, and an event listener held from Start to OnDestroy fills it again after a rename.
 * Some entrances depend on the app configuration and are hidden when it does not offer them. The
 * audio download is the longest path: OfferAllVoices picks the window's face, and the player's
 * choice comes back through OnDownloadAllChoice.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Sdk.Account;

namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>The player's card and the entrances to the settings. A tap beside it takes it away.</summary>
public sealed class SetPanelView : View
{
    internal const string Path = "GameMain/Prefabs/SetPanel";

    private const string DownloadedKey = "IsDownloadAll";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject blankOnClickArea = null!;

    /// <summary>
    /// The player last given to SetData. The click handlers read it when they run, not when they
    /// are wired, so they see the latest one.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private PlayerVo data = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The head image is not filled by the panel.")]
    private RawImage _headIcon = null!;
    private Text _name = null!;
    private Text _id = null!;
    private Text _level = null!;
    private Text _exp = null!;
    private ProgressBar _progressBar = null!;
    private Button _changeBtn = null!;
    private Button _modifyBtn = null!;
    private Button _copyIdBtn = null!;
    private SceneObject _bottomBg = null!;
    private Button _setVolumeBtn = null!;
    private Button _userCenterBtn = null!;
    private Button _cdKeyBtn = null!;
    private Button _customServiceBtn = null!;
    private Button _switchAccountBtn = null!;
    private Button _downloadBtn = null!;

    /// <summary>
    /// Contains the app version, so the mark kept by an older version no longer matches and the
    /// pack is offered again.
    /// </summary>
    private static string DownloadedMark => $"{AppConfig.Instance.version}DownloadAll";

    /// <summary>
    /// Called for the first filling and again after each rename. Awake must have found the texts
    /// before.
    /// </summary>
    [MemberNotNull(nameof(data))]
    public void SetData(PlayerVo vo)
    {
        data = vo;
        _name.Value = vo.UserName;
        _id.Value = $"{vo.UserId}";
        _level.Value = I18NManager.Get("Common_Level", vo.Level);
        _exp.Value = $"{vo.CurrentLevelExp}/{vo.NeedExp}";
        // The bar runs from 0 to 100: 30 of 120 gives 25. A need of 0 shows a full bar and avoids
        // dividing by zero.
        _progressBar.ProgressFloat = vo.NeedExp == 0 ? 100 : 100f * vo.CurrentLevelExp / vo.NeedExp;
    }

    protected override void Awake()
    {
        blankOnClickArea = Find("BlankOnClickArea");
        _headIcon = Find<RawImage>("Bg/Head/HeadIconMask/HeadIcon");
        _name = Find<Text>("Bg/Name/Bg/NameText");
        _id = Find<Text>("Bg/ID/Bg/IDText");
        _level = Find<Text>("Bg/LevelInfo/Level");
        _exp = Find<Text>("Bg/LevelInfo/Exp");
        _progressBar = Find<ProgressBar>("Bg/LevelInfo/ProgressBar");
        _changeBtn = Find<Button>("Bg/Head/ChangeHeadBtn");
        _modifyBtn = Find<Button>("Bg/Name/Bg/ModificationBtn");
        _copyIdBtn = Find<Button>("Bg/ID/Bg/CopyBtn");
        _bottomBg = Find("Bg/BottomBg");
        _setVolumeBtn = _bottomBg.Find<Button>("SetVolumeBtn");
        _userCenterBtn = _bottomBg.Find<Button>("UserCenterBtn");
        _cdKeyBtn = _bottomBg.Find<Button>("CDkeyBtn");
        _customServiceBtn = _bottomBg.Find<Button>("CustomServiceBtn");
        _switchAccountBtn = _bottomBg.Find<Button>("SwitchAccountBtn");
        _downloadBtn = _bottomBg.Find<Button>("DownloadBtn");

        // The area around the card destroys the whole panel, which also ends the event listener.
        PointerClickListener.Get(blankOnClickArea).onClick = _ => SceneObject.Destroy();
        // Changing the head image is answered with a toast only.
        _changeBtn.Clicked += () => FlowText.ShowMessage(I18NManager.Get("Common_StayTuned"));
        _modifyBtn.Clicked += () =>
            PopupManager.ShowWindow<ModificationNameWindow>(ModificationNameWindow.Path, Container).SetData(data);
        _copyIdBtn.Clicked += CopyId;

        var config = AppConfig.Instance;
        Offer(_setVolumeBtn, () => PopupManager.ShowWindow<SetVolumeWindow>(SetVolumeWindow.Path, Container));
        // Shown only where this login is in use; the gift code and customer service below depend
        // on their own switches.
        Offer(_userCenterBtn, OpenUserCenter, config.UseVeskLogin);
        Offer(
            _cdKeyBtn,
            () => PopupManager.ShowWindow<CDKeyWindow>(CDKeyWindow.Path, Container),
            config.SwitchControl.Code
        );
        Offer(_customServiceBtn, () => SdkHelper.CustomServiceAgent.Show(), config.SwitchControl.CustomerServices);
        Offer(_switchAccountBtn, SwitchAccount);
        Offer(_downloadBtn, OfferAllVoices);
        // Asks the global player, because SetData has not yet filled the panel's own field when
        // Awake runs. The dot marks a guest account.
        _userCenterBtn.Find("RedDot").SetActive(GlobalData.PlayerModel.PlayerVo.IsGuset);
    }

    /// <summary>
    /// The same method is registered here and removed in OnDestroy; without the removal the
    /// dispatcher would go on calling a destroyed panel.
    /// </summary>
    protected override void Start() =>
        EventDispatcher.AddEventListener(EventConst.UpDataSetPanelName, UpDataSetPanelName);

    protected override void OnDestroy() =>
        EventDispatcher.RemoveEventListener(EventConst.UpDataSetPanelName, UpDataSetPanelName);

    private static void ShowUserCenter() => VeskAccountManager.Instance.ShowUserCenter(Channel.LoginType());

    /// <summary>
    /// Nothing changes until the player confirms. Then the event that forces the login goes out
    /// first and the account agent logs out after it.
    /// </summary>
    private static void SwitchAccount() =>
        PopupManager
            .ShowConfirmWindow(I18NManager.Get("GameMain_SetPanelHint3"), I18NManager.Get("Common_OK2"))
            .WhenConfirmed(() =>
            {
                Log.Warning($"VeskAccountManager.IsLogin:{VeskAccountManager.Instance.IsLogin}");
                EventDispatcher.TriggerEvent(EventConst.ForceToLogin, true);
                SdkHelper.AccountAgent.Logout();
            });

    /// <summary>
    /// The mark is written in the callback, not at the start, so that a download that never gets
    /// that far is offered again.
    /// </summary>
    private static void DownloadAllVoices() =>
        CacheManager.DownloadAllAudio(_ =>
        {
            Preferences.SetString(DownloadedKey, DownloadedMark);
            FlowText.ShowMessage(I18NManager.Get("GameMain_SetPanelDownloadFinishHint1"));
        });

    private void OfferAllVoices()
    {
        // True only if the stored text equals this version's mark; a missing entry reads as empty
        // and does not match.
        var isDownloaded = Preferences.GetString(DownloadedKey, "") == DownloadedMark;
        Log.Error($"{isDownloaded}");
        var window = PopupManager.ShowWindow<DownloadAllWindow>(DownloadAllWindow.Path, Container);
        // Set before the window is filled, so that the choice is heard whichever face is shown.
        window.WindowActionCallback = OnDownloadAllChoice;
        if (isDownloaded)
        {
            window.SetData(true, "");
            return;
        }
        var size = CacheManager.GetDownloadAllSize();
        // Without a matching mark the size decides: anything but 0 is offered for download with
        // its rounded figure, while 0 leaves nothing to fetch and shows the finished face.
        if (size != 0)
            window.SetData(false, I18NManager.Get("GameMain_DownloadWindow3", Megabytes.Rounded(size)));
        else
        {
            window.SetData(true, "");
            Preferences.SetString(DownloadedKey, "FinishDownloadAll");
        }
    }

    /// <summary>
    /// Only Yes, the download button, starts anything; Ok and Cancel have closed the window already
    /// and need no more.
    /// </summary>
    private static void OnDownloadAllChoice(WindowEvent result)
    {
        if (result == WindowEvent.Yes)
            DownloadAllVoices();
    }

    /// <summary>
    /// The event carries no player, so the current one is taken from the model, which the rename
    /// window updates before it raises the event.
    /// </summary>
    private void UpDataSetPanelName() => SetData(GlobalData.PlayerModel.PlayerVo);

    /// <summary>
    /// The handler is attached in either case; an entrance that is not offered is hidden and so
    /// cannot be tapped.
    /// </summary>
    private static void Offer(Button button, Action open, bool isOffered = true)
    {
        button.Clicked += open;
        button.SceneObject.SetActive(isOffered);
    }

    private void CopyId()
    {
        // Copies the id as shown, which is the bare number without a label.
        Clipboard.Text = _id.Value;
        FlowText.ShowMessage(I18NManager.Get("GameMain_CopyIdSucceed"));
    }

    /// <summary>
    /// A guest first sees a window about the guest account and reaches the user centre only by
    /// confirming it; other players go there directly.
    /// </summary>
    private void OpenUserCenter()
    {
        if (!data.IsGuset)
        {
            ShowUserCenter();
            return;
        }
        PopupManager.ShowWindow<TouristWindow>(TouristWindow.Path, Container).WhenConfirmed(ShowUserCenter);
    }
}
