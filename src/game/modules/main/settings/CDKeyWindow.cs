/*
 * Sends the typed code to the server and shows what it brought. The item descriptions are loaded
 * when the window starts and cleared when it is destroyed. On success OnRedeemed books the awards,
 * closes this window and opens the award window.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>Redeems a gift code.</summary>
public sealed class CDKeyWindow : Window
{
    internal const string Path = "GameMain/Prefabs/CDKeyWindow";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button okBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private InputField input = null!;

    /// <summary>
    /// Null until the first awards are shown; afterwards it may refer to a window that is gone,
    /// hence the IsAlive test.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private ExchangeAwardWindow? awardWindow;

    private SceneObject _hint = null!;

    protected override void Awake()
    {
        okBtn = Find<Button>("okBtn");
        okBtn.Clicked += OkBtn;
        input = Find<InputField>("InputField");
        _hint = Find("Hint");
        _hint.Hide();
    }

    protected override void Start()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClientData.Clear();
    }

    /// <summary>
    /// An empty field is answered here with a toast and no request. Any other text goes out as
    /// typed, and the server decides.
    /// </summary>
    public void OkBtn()
    {
        var code = input.Value;
        if (code == "")
        {
            FlowText.ShowMessage(I18NManager.Get("GameMain_SetPanelExchangeHint2"));
            _hint.Hide();
        }
        else
            Requests.Send<ExchangeCodeRes>(
                this,
                CMD.USERC_EXCHANGECODE,
                new ExchangeCodeReq { Code = code },
                OnRedeemed,
                null
            );
    }

    /// <summary>
    /// Shows one award window at a time: while one is alive, a further call returns without opening
    /// another.
    /// </summary>
    public void ShowExchangeAwardWindow(IList<AwardPB> awards)
    {
        if (awardWindow.IsAlive())
            return;
        awardWindow = PopupManager.ShowWindow<ExchangeAwardWindow>(ExchangeAwardWindow.Path);
        awardWindow.ShowAwards(awards);
    }

    /// <summary>The awards are the player's, and are listed, also when the window has been closed meanwhile.</summary>
    private void OnRedeemed(ExchangeCodeRes res)
    {
        // The awards are booked before they are listed, so the player's data is up to date when
        // the list opens.
        _hint.Hide();
        RewardUtil.AddReward(res.Award);
        Close();
        ShowExchangeAwardWindow(res.Award);
    }
}
