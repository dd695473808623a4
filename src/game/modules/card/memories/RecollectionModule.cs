/*
 * Switches between the main panel and the card chooser and opens the window of an item's cards,
 * driven by the messages in OnMessage. The main panel is built in Init, the chooser only on first
 * use. LoadOpenCardsAndShow first makes sure that the model has the open cards, loading them if
 * needed, and then shows the window.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>The card memories: the main screen, the card chooser and the window of an item's cards.</summary>
public sealed class RecollectionModule : ModuleBase
{
    private readonly RecollectionPanel _panel = new();
    private CardListPanel? _cardListPanel;
    private RecollectionModel? _model;

    /// <summary>The memories item whose cards were last asked for.</summary>
    private int _propId;

    private CardDropPropWindow? _cardDropPropWindow;

    /// <summary>
    /// Registers the model on first use, so SetData can store a jump even before Init has run.
    /// </summary>
    private RecollectionModel Model => _model ??= RegisterModel<RecollectionModel>();

    public override void Init()
    {
        _model = RegisterModel<RecollectionModel>();
        _panel.Init(this);
        _panel.Show(0);
        GuideManager.RegisterModule(this);
    }

    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects is [JumpData jump, ..])
            Model.JumpData = jump;
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_RECOLLECTION_SHOW_CHOOSE_CARD:
                ShowChooser();
                break;
            case MessageConst.MODULE_RECOLLECTION_CARD_SELECTED:
                ShowMainPanel();
                // The field is null before the first window, and the player may have closed the
                // last one already.
                if (_cardDropPropWindow.IsAlive())
                    _cardDropPropWindow.Close();
                break;
            case MessageConst.MODULE_RECOLLECTION_SHOW_CARD_DROP_PROP:
                LoadOpenCardsAndShow((int)message.Params![0]!);
                break;
            case MessageConst.COMMON_BACK:
                ShowMainPanel();
                break;
        }
    }

    /// <summary>Opens a new window each time; only the last is kept.</summary>
    public void ShowCardDropProp(int propId)
    {
        _cardDropPropWindow = PopupManager.ShowWindow<CardDropPropWindow>("Recollection/Prefabs/CardDropPropWindow");
        _cardDropPropWindow.SetData(Model.GetCardByPropId(propId), propId);
    }

    private void ShowMainPanel()
    {
        _cardListPanel?.Hide();
        _panel.Show(0);
    }

    private void ShowChooser()
    {
        if (_cardListPanel == null)
        {
            // DrawData is registered together with the panel, so both happen once, at the first
            // opening.
            _cardListPanel = AddPanel<CardListPanel>();
            RegisterModel<DrawData>();
        }
        _cardListPanel.Show(0);
    }

    private void LoadOpenCardsAndShow(int propId)
    {
        // The reply's handler is not told the item, so the id waits here; if two are asked for
        // before it runs, the last is shown.
        _propId = propId;
        if (Model.OpenCardDict != null)
            ShowCardDropProp(_propId);
        else
            Requests.LoadKept<DrawProbRes>(this, CMD.DRAWC_DRAW_PROBS, OnGetOpenCardList, null);
    }

    public void OnGetOpenCardList(DrawProbRes res)
    {
        // Stored outside IfHere; once it is set, LoadOpenCardsAndShow skips the request.
        Model.SetOpenCardDict(res.DrawProbs);
        this.IfHere(() => ShowCardDropProp(_propId));
    }
}
