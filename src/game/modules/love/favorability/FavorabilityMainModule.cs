using Encore.Game.Modules.Love.Gifts;
using Encore.Game.Modules.Love.PhoneEvents;
using Encore.Game.Modules.Love.Profile;

namespace Encore.Game.Modules.Love.Favorability;

/// <summary>Affection with the four leads: the lead choice, the chosen lead's screen, and the panels over it.</summary>
public sealed class FavorabilityMainModule : ModuleBase
{
    /// <summary>The parameter that opens a lead's gifts at once; the lead follows it.</summary>
    internal const string SendGift = "SendGift";

    /// <summary>The parameter that opens a lead's voices at once; the lead follows it.</summary>
    internal const string Voice = "Voice";

    /// <summary>Names the profile panel to close.</summary>
    internal const string NpcInfo = "NpcInfo";

    private FavorabilityMainPanel? _favorabilityMainPanel;
    private FavorabilityEnternPanel? _favorabilityEnternPanel;
    private FavorabilityGiftPanel? _favorabilityGiftPanel;
    private FavorabilityNpcInfoPanel? _favorabilityNpcInfoPanel;
    private FavorabilityPhoneEventPanel? _favorabilityPhoneEventPanel;

    /// <summary>The phone events were set aside for the gifts; they show again only on their message.</summary>
    private bool _isPhoneEventAside;

    public UserFavorabilityVo? RoleVo { get; private set; }

    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    public override void SetData(params object[] paramsObjects)
    {
        switch (paramsObjects)
        {
            case []:
                if (_favorabilityEnternPanel == null)
                    ShowLeadChoice();
                break;
            case [string jump, ..]:
                Affection.CurrentRoleVo = Affection.GetUserFavorabilityVo((int)(PlayerPB)paramsObjects[1]);
                if (jump is SendGift or Voice)
                    JumpTo(jump);
                break;
            case [UserFavorabilityVo record, ..]:
                RoleVo = Affection.CurrentRoleVo = record;
                ShowLeadChoice();
                break;
        }
    }

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        SendVisitMyVisitingReq();
    }

    /// <summary>
    /// The affection screen comes back when the dress-up module over it is left, and the phone events over it when
    /// the card screen that they opened is left.
    /// </summary>
    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _favorabilityMainPanel?.Show(0);
        _favorabilityMainPanel?.ShowView();
        if (!_isPhoneEventAside)
            _favorabilityPhoneEventPanel?.Show(0);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_FACORABLILITY_COMETOMAIN:
                Affection.CurrentRoleVo = (UserFavorabilityVo)message.Params![0]!;
                MainPanel().Show(0);
                break;
            case MessageConst.CMD_FACORABLILITY_BACKTOFAVORABILITY:
                _favorabilityMainPanel!.Hide();
                _favorabilityEnternPanel?.Show(0);
                break;
            case MessageConst.MODULE_FACORABLILITY_ON_SHOW_NPC_INFO:
                _favorabilityNpcInfoPanel = new FavorabilityNpcInfoPanel();
                _favorabilityNpcInfoPanel.Init(this);
                _favorabilityNpcInfoPanel.Show(0);
                break;
            case MessageConst.MODULE_DISIPOSITION_SHOW_SHOWPHONEEVENT:
                // A panel set aside for the gifts is filled again: it shows the card the player left it on.
                _isPhoneEventAside = false;
                if (_favorabilityPhoneEventPanel is null)
                {
                    _favorabilityPhoneEventPanel = new FavorabilityPhoneEventPanel();
                    _favorabilityPhoneEventPanel.Init(this);
                }
                _favorabilityPhoneEventPanel.Show(0);
                break;
            case MessageConst.MODULE_DISIPOSITION_BACKMAINVIEW:
                ClosePhoneEvents();
                break;
            case MessageConst.MODULE_DISIPOSITION_SHOW_GIVEGIFTS:
                _isPhoneEventAside = true;
                _favorabilityPhoneEventPanel?.Hide();
                ShowMainScreen();
                _favorabilityMainPanel?.OpenGifts();
                break;
            case MessageConst.CMD_FACORABLILITY_ENTER_SEND_GIVE_GIFTS:
                _favorabilityGiftPanel = new FavorabilityGiftPanel { IsJump = (bool)message.Params![1]! };
                _favorabilityGiftPanel.Init(this);
                _favorabilityGiftPanel.Show(0);
                _favorabilityGiftPanel.StarCreate((SceneObject)message.Params![0]!);
                break;
            case MessageConst.CMD_FACORABLILITY_DESTROY_PANEL:
                DestroyPanel((string)message.Params![0]!);
                break;
            case MessageConst.CMD_FACORABLILITY_GOBACK:
                ModuleManager.Instance.GoBack();
                break;
        }
    }

    private void ClosePhoneEvents()
    {
        _favorabilityPhoneEventPanel?.Destroy();
        _favorabilityPhoneEventPanel = null;
        _isPhoneEventAside = false;
        ShowMainScreen();
    }

    private void ShowMainScreen()
    {
        _favorabilityMainPanel?.OnShowMainBtn();
        _favorabilityMainPanel?.ShowBackBtn();
    }

    private void ShowLeadChoice()
    {
        _favorabilityEnternPanel = new FavorabilityEnternPanel();
        _favorabilityEnternPanel.Init(this);
        _favorabilityEnternPanel.Show(0);
    }

    private FavorabilityMainPanel MainPanel() => _favorabilityMainPanel ??= AddPanel<FavorabilityMainPanel>();

    private void JumpTo(string jump)
    {
        var panel = MainPanel();
        panel.Show(0);
        // With gifts still closed no gift panel opens, and back must leave the module rather than show no lead choice.
        if (jump == Voice || !GuideManager.IsOpen(ModulePB.Favorability, FunctionIDPB.FavorabilityGifts))
            panel.IsCardJumpTo = true;
        panel.JumpTo(jump);
    }

    private void DestroyPanel(string panel)
    {
        if (panel == SendGift)
        {
            _favorabilityGiftPanel?.Destroy();
            _favorabilityGiftPanel = null;
        }
        else if (panel == NpcInfo)
        {
            _favorabilityNpcInfoPanel?.Destroy();
            _favorabilityNpcInfoPanel = null;
        }
        _favorabilityMainPanel!.OnShowMainBtn();
        _favorabilityMainPanel.ShowBackBtn();
    }

    /// <summary>Dress-up reads the visits played for the backdrops that they open.</summary>
    private static void SendVisitMyVisitingReq()
    {
        var opensAt = GuideManager.GetOpenUserLevel(ModulePB.Visiting, FunctionIDPB.VisitingEntry);
        if (GlobalData.PlayerModel.PlayerVo.Level >= opensAt)
            Requests.Send<MyVisitingRes>(
                Owners.NoScreen,
                CMD.VISITINGC_MYVISITINGS,
                null,
                Affection.OnMyVisitingHandler,
                null
            );
    }
}
