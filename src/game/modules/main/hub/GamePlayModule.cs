/*
 * Opens the play hub's panel and turns the messages of its buttons into module changes. SetData
 * has to come before Init, which reads the page and the arrow flag once and hands them to the
 * panel. OnShow shows the panel again without the arrow and starts the guide. Most destinations go
 * through a HubGate, which is given the module to enter or the action to run.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Hub;

/// <summary>The play hub behind the start button. Its parameter is "Shopping", or whether to point at the main line.</summary>
public sealed class GamePlayModule : ModuleBase
{
    private GamePlayPanel _gamePlayPanel = null!;
    private bool _isShow;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int showTargetPanel;

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        // The target page is set as the panel is created, so it is there before SetComplexPanel
        // and Init run.
        _gamePlayPanel = new GamePlayPanel { TargetPanel = showTargetPanel };
        _gamePlayPanel.SetComplexPanel();
        _gamePlayPanel.Init(this);
        _gamePlayPanel.Show(0.6f);
        _gamePlayPanel.IsShowArrow(_isShow);
    }

    public override void SetData(params object[] paramsObjects)
    {
        // Any string but "Shopping" selects the banner page. With no parameters neither field
        // changes.
        if (paramsObjects is [string page, ..])
            showTargetPanel = page == "Shopping" ? GamePlayPanel.ShoppingPage : GamePlayPanel.BannerPage;
        else if (paramsObjects is [var shown, ..])
        {
            // A first parameter that is not a string must be a bool, or this cast throws.
            var showArrow = (bool)shown;
            Log.Error($"接首是否显示===>{showArrow}");
            _isShow = showArrow;
        }
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _gamePlayPanel.Show(0.6f);
        // The arrow belongs to the opening through Init only, so it is switched off here whatever
        // _isShow says.
        _gamePlayPanel.IsShowArrow(false);
        GuideManager.OpenGuide(this);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_GAMEPLAY_GOTO_MAIN_LINE:
                // The only gated module that is entered with the hub left in place.
                HubGate.MainLine.Enter(ModuleConfig.MODULE_MAIN_LINE, hideHub: false);
                break;
            case MessageConst.MODULE_GAMEPLAY_GOTO_SUPPORTERACTIVITY:
                HubGate.SupporterActivity.Enter(ModuleConfig.MODULE_SUPPORTERACTIVITY, hideHub: true);
                break;
            case MessageConst.MODULE_GAMEPLAY_GOTO_RECOLLECTION:
                HubGate.Recollection.Enter(ModuleConfig.MODULE_RECOLLECTION, hideHub: true);
                break;
            case MessageConst.MODULE_GAMEPLAY_GOTO_VISIT:
                HubGate.Visit.Enter(ModuleConfig.MODULE_VISIT, hideHub: true);
                break;
            case MessageConst.MODULE_GAMEPLAY_GOTO_SHOPPING:
                // Shopping is a page of the hub's own panel, so the gate gets an action to run and
                // no module is entered.
                HubGate.Shopping.Pass(_gamePlayPanel.ShowShopping);
                break;
            case MessageConst.MODULE_GAMEPLAY_GOTO_TRAININGROOM:
                // Entered directly, without a gate.
                ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_TRAININGROOM, false, false);
                break;
            case MessageConst.MODULE_GAMEPLAY_GOTO_EXERCISE_ROOM:
                FlowText.ShowMessage(I18NManager.Get("Common_Underdevelopment"));
                break;
        }
    }
}
