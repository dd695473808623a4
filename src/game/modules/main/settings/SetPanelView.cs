using System.Diagnostics.CodeAnalysis;
using Encore.Sdk.Account;

namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>The player's card and the entrances to the settings. A tap beside it takes it away.</summary>
public sealed class SetPanelView : View
{
    public const string Path = "GameMain/Prefabs/SetPanel";

    private const string DownloadedKey = "IsDownloadAll";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private PlayerVo data;

    private static string DownloadedMark => $"{AppConfig.Instance.version}DownloadAll";

    public void SetData(PlayerVo vo)
    {
        data = vo;
        Find<Text>("Bg/Name/Bg/NameText").Value = vo.UserName;
        Find<Text>("Bg/ID/Bg/IDText").Value = $"{vo.UserId}";
        Find<Text>("Bg/LevelInfo/Level").Value = I18NManager.Get("Common_Level", vo.Level);
        Find<Text>("Bg/LevelInfo/Exp").Value = $"{vo.CurrentLevelExp}/{vo.NeedExp}";
        Find<ProgressBar>("Bg/LevelInfo/ProgressBar").ProgressFloat =
            vo.NeedExp == 0 ? 100 : 100f * vo.CurrentLevelExp / vo.NeedExp;
    }

    protected override void Awake()
    {
        PopupManager.AddCover(SceneObject);
        PointerClickListener.Get(Find("BlankOnClickArea")).onClick = _ => SceneObject.Destroy();
        Find<Button>("Bg/Head/ChangeHeadBtn").Clicked += () =>
            FlowText.ShowMessage(I18NManager.Get("Common_StayTuned"));
        Find<Button>("Bg/Name/Bg/ModificationBtn").Clicked += () =>
            ShowWindow<ModificationNameWindow>(ModificationNameWindow.Path).SetData(data);
        Find<Button>("Bg/ID/Bg/CopyBtn").Clicked += CopyId;

        var config = AppConfig.Instance;
        Offer("SetVolumeBtn", () => ShowWindow<SetVolumeWindow>(SetVolumeWindow.Path));
        Offer("UserCenterBtn", OpenUserCenter, config.UseVeskLogin);
        Offer("CDkeyBtn", () => ShowWindow<CDKeyWindow>(CDKeyWindow.Path), config.SwitchControl.Code);
        Offer("CustomServiceBtn", () => SdkHelper.CustomServiceAgent.Show(), config.SwitchControl.CustomerServices);
        Offer("SwitchAccountBtn", SwitchAccount);
        Offer("DownloadBtn", OfferAllVoices);
        Find("Bg/BottomBg/UserCenterBtn/RedDot").SetActive(GlobalData.PlayerModel.PlayerVo.IsGuset);
        EventDispatcher.AddEventListener(EventConst.UpDataSetPanelName, UpDataSetPanelName);
    }

    protected override void OnDestroy() =>
        EventDispatcher.RemoveEventListener(EventConst.UpDataSetPanelName, UpDataSetPanelName);

    private static void ShowUserCenter() => VeskAccountManager.Instance.ShowUserCenter(Channel.LoginType());

    private static void SwitchAccount() =>
        PopupManager
            .ShowConfirmWindow(I18NManager.Get("GameMain_SetPanelHint3"), I18NManager.Get("Common_OK2"))
            .WhenConfirmed(() =>
            {
                Log.Warning($"VeskAccountManager.IsLogin:{VeskAccountManager.Instance.IsLogin}");
                EventDispatcher.TriggerEvent(EventConst.ForceToLogin, true);
                SdkHelper.AccountAgent.Logout();
            });

    private static void DownloadAllVoices() =>
        CacheManager.DownloadAllAudio(_ =>
        {
            Preferences.SetString(DownloadedKey, DownloadedMark);
            FlowText.ShowMessage(I18NManager.Get("GameMain_SetPanelDownloadFinishHint1"));
        });

    private void OfferAllVoices()
    {
        var isDownloaded = Preferences.GetString(DownloadedKey, "") == DownloadedMark;
        Log.Error($"{isDownloaded}");
        var size = isDownloaded ? 0 : CacheManager.GetDownloadAllSize();
        if (!isDownloaded && size == 0)
            Preferences.SetString(DownloadedKey, "FinishDownloadAll");

        var window = ShowWindow<DownloadAllWindow>(DownloadAllWindow.Path);
        window.SetData(
            size == 0,
            size == 0 ? "" : I18NManager.Get("GameMain_DownloadWindow3", Megabytes.Rounded(size))
        );
        window.WindowActionCallback = result =>
        {
            if (result == WindowEvent.Yes)
                DownloadAllVoices();
        };
    }

    private void UpDataSetPanelName() => SetData(GlobalData.PlayerModel.PlayerVo);

    private void Offer(string name, Action open, bool isOffered = true)
    {
        var button = Find<Button>("Bg/BottomBg/" + name);
        button.Clicked += open;
        button.SceneObject.SetActive(isOffered);
    }

    private void CopyId()
    {
        Clipboard.Text = Find<Text>("Bg/ID/Bg/IDText").Value;
        FlowText.ShowMessage(I18NManager.Get("GameMain_CopyIdSucceed"));
    }

    private void OpenUserCenter()
    {
        if (!data.IsGuset)
        {
            ShowUserCenter();
            return;
        }
        ShowWindow<TouristWindow>(TouristWindow.Path).WhenConfirmed(ShowUserCenter);
    }
}
