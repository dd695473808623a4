/*
 * Asks the server at intervals how long the player has been online and shows a notice when a new
 * full hour is reached. Start calls CheckAddicationTime, which checks once and then sets a ticker;
 * the replies arrive in GetOnlineTime. UpdateUserInfo ends the watch once the player is verified.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.MainScreen.RealName;
using Encore.Sdk.Account;

namespace Encore.Game.Modules.MainScreen.Home;

// The anti-addiction watch: tells an unverified player of each full hour online.
public sealed partial class MainPanelController
{
    private ConfirmBindIdCardWindow? _confirmBindIdCardWindow;

    /// <summary>Nothing here opens the identity-card window; while one were open, no notice would come.</summary>
    private readonly BindIdCardWindow? _bindIdCardWindow = null;

    private TimerHandler? _checkAntiCountDown;

    /// <summary>The last notice shown.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string recordTime = "";

    /// <summary>
    /// The hour last announced, which keeps the same hour from being announced at each check.
    /// </summary>
    private int _recordhour;

    private static float GetRefreshTime() => 600;

    /// <summary>
    /// Drops the unfinished hour: 7,199,999 ms gives 1, and 7,200,000 ms gives 2.
    /// </summary>
    private static int NeedToTipslongTime(long time) => (int)(time / TimeSpan.MillisecondsPerHour);

    private static void OpenConfirmWindow() => VeskAccountManager.Instance.ShowRealName();

    private void CheckAddicationTime()
    {
        var switches = AppConfig.Instance.SwitchControl;
        if (Player is { Addication: true, IsAdult: true } || !switches.AntiAddiction)
            return;

        switches.NeedRealName = true;
        VeskAccountManager.Instance.UpdateSetting(new() { ["needRealName"] = "true" });
        // The first check is made at once, without waiting for the ticker.
        CheckAntiAddition(0);
        _checkAntiCountDown = ClientTimer.Instance.AddTicker(
            nameof(CheckAntiAddition),
            GetRefreshTime(),
            CheckAntiAddition,
            Owners.NoScreen
        );
    }

    private void CheckAntiAddition(int timeLeft) =>
        Requests.Send<AntiAddictionRes>(this, CMD.USERC_ANTIADDICTION, null, null, GetOnlineTime);

    /// <summary>
    /// While a notice is open the new hour is not recorded, so a check after its closing can still
    /// announce it.
    /// </summary>
    private void GetOnlineTime(AntiAddictionRes res)
    {
        var hours = NeedToTipslongTime(res.UserAntiAddiction.OnlineTime);
        if (
            hours == 0
            || hours == _recordhour
            || Player.Addication
            || _confirmBindIdCardWindow.IsAlive()
            || _bindIdCardWindow.IsAlive()
        )
            return;

        _confirmBindIdCardWindow = PopupManager.ShowWindow<ConfirmBindIdCardWindow>(ConfirmBindIdCardWindow.Path);
        _recordhour = hours;
        // From the first cut hour on, the notice is also told to make the player quit.
        var earningsCut = hours >= OnlineTimeNotice.FirstCutHour;
        recordTime = OnlineTimeNotice.For(hours);
        _confirmBindIdCardWindow.SetData(
            recordTime,
            enableOk: !(earningsCut && Player.IsAdult),
            needtoquit: earningsCut
        );
    }

    private void UpdateUserInfo()
    {
        // Setting Addication also silences a reply that is still on its way, since GetOnlineTime
        // tests it.
        Player.Addication = Player.IsAdult = true;
        FlowText.ShowMessage(I18NManager.Get("GameMain_VerifySucceeded"));
        if (_confirmBindIdCardWindow.IsAlive())
            _confirmBindIdCardWindow.Close();
        ClientTimer.Instance.RemoveCountDown(_checkAntiCountDown);
    }
}
