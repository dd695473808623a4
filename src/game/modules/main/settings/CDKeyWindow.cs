using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>Redeems a gift code.</summary>
public sealed class CDKeyWindow : Window
{
    public const string Path = "GameMain/Prefabs/CDKeyWindow";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button okBtn;

    protected override void Awake()
    {
        okBtn = Find<Button>("okBtn");
        okBtn.Clicked += OkBtn;
        Find<Button>("CloseBtn").Clicked += Close;
        ClientData.LoadDescriptions();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClientData.Clear();
    }

    private void OkBtn()
    {
        var code = Find<InputField>("InputField").Value;
        if (code == "")
            FlowText.ShowMessage(I18NManager.Get("GameMain_SetPanelExchangeHint2"));
        else
            okBtn.SendOnce<ExchangeCodeRes>(CMD.USERC_EXCHANGECODE, new ExchangeCodeReq { Code = code }, OnRedeemed);
    }

    private void OnRedeemed(ExchangeCodeRes res)
    {
        RewardUtil.AddReward(res.Award);
        Close();
        PopupManager.ShowWindow<ExchangeAwardWindow>(ExchangeAwardWindow.Path).ShowAwards(res.Award);
    }
}
