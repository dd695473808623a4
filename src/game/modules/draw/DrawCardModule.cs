using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Draw.Contents;
using Encore.Game.Modules.Draw.Pages;
using Encore.Game.Modules.Draw.Results;
using Encore.Game.Modules.Draw.Reveal;
using Encore.Game.Modules.Shop.Trigger;

namespace Encore.Game.Modules.Draw;

/// <summary>The draw screen with its reveal, results and pool contents; or, for other features, only a reveal.</summary>
public sealed class DrawCardModule : ModuleBase
{
    /// <summary>The parameter that opens the gold page.</summary>
    internal const string GoldPage = "DrawCard_Gold";

    /// <summary>The parameter that only presents cards. The awards and an action to call afterwards follow it.</summary>
    internal const string CardShow = "DrawCard_CardShow";

    private const float LeavingSeconds = 0.2f;

    private DrawCardPanel? _drawCardPanel;
    private DrawPanel? _drawPanel;
    private DrawCardResultPanel? _drawResultPanel;
    private CardCollectionShowPanel? _cardCollectionShowPanel;
    private OtherDrawPanel? _otherDrawPanel;
    private object[]? _paramsObjects;
    private Action? _finishedCardShow;

    // A draw that answers while another module covers this one: a reveal built out of sight would not wake, and
    // would take the top bar and the back button from the module in front. It plays when the draw is shown again.
    private List<DrawCardResultVo>? _heldResults;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool needmove;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isCardShow;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isBack;

    /// <summary>Builds the draw screen's template between frames, a good part of what its first opening costs.</summary>
    internal static void PrepareAhead() => ViewTemplates.LoadAhead(DrawCardPanel.ViewTemplate);

    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects is [GoldPage, ..])
            needmove = true;
        else if (paramsObjects is [CardShow, ..])
            (isCardShow, _paramsObjects, _finishedCardShow) = (true, paramsObjects, (Action)paramsObjects[2]);
    }

    public override void Init()
    {
        if (isCardShow)
        {
            _otherDrawPanel = AddPanel<OtherDrawPanel>();
            _otherDrawPanel.SetData(_paramsObjects!, false);
            return;
        }

        GuideManager.RegisterModule(this);
        _drawCardPanel = AddPanel<DrawCardPanel>();
        if (needmove)
            _drawCardPanel.MoveGoldView();
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _drawCardPanel?.ShowBackBtn();
        _drawCardPanel?.UpdateTicke();
        if (_heldResults is { } held)
        {
            _heldResults = null;
            Reveal(held);
        }
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_CARD_SHOW_DRAW_VIEW when IsHidden:
                _heldResults = (List<DrawCardResultVo>)message.Params![0]!;
                break;
            case MessageConst.MODULE_CARD_SHOW_DRAW_VIEW:
                Reveal((List<DrawCardResultVo>)message.Params![0]!);
                break;
            case MessageConst.MODULE_DRAWCARD_SHOW_RESULT_PANEL:
                ShowResults((List<DrawCardResultVo>)message.Body!);
                break;
            case MessageConst.MODULE_VIEW_BACK_DRAWCARD:
                ReturnToDrawScreen();
                break;
            case MessageConst.MODULE_DRAWCARD_GOTO_CARD_COLLECTION:
                ShowContents((DrawPoolTypePB)message.Params![0]!, (DrawEventPB)message.Params![1]!);
                break;
            case MessageConst.MODULE_DRAWCARD_GOBACK when !isBack:
                isBack = true;
                ClientTimer.Instance.DelayCall(Owners.NoScreen, Leave, LeavingSeconds);
                break;
        }
    }

    private void Reveal(List<DrawCardResultVo> results)
    {
        (_drawPanel ??= AddPanel<DrawPanel>()).Show2(results);
        // The results follow the reveal, and their view's first showing would cost a frame twice its time.
        ReadyAhead.Rehearse<DrawCardResultView>(this, DrawCardResultView.Path, view => view.SetData(results));
        // So would the window of a trigger gift that the results bring, which opens over them within a frame.
        if (GiftOffers.AreDueAfterDraw)
            RandomEventManager.RehearseWindow(this);
    }

    private void ShowResults(List<DrawCardResultVo> results)
    {
        _drawPanel?.Hide();
        _drawResultPanel = AddPanel<DrawCardResultPanel>();
        _drawResultPanel.SetData(results);
        _drawCardPanel?.UpdateCardNum();
        _drawCardPanel?.Hide();
    }

    private void ShowContents(DrawPoolTypePB pool, DrawEventPB drawEvent)
    {
        _cardCollectionShowPanel ??= AddPanel<CardCollectionShowPanel>();
        _drawCardPanel?.Hide();
        _cardCollectionShowPanel.SetData(pool, drawEvent);
    }

    private void ReturnToDrawScreen()
    {
        _cardCollectionShowPanel?.Destroy();
        _drawResultPanel?.Destroy();
        _drawPanel?.Destroy();
        (_cardCollectionShowPanel, _drawResultPanel, _drawPanel) = (null, null, null);
        _drawCardPanel?.Show(0);
    }

    private void Leave()
    {
        ModuleManager.Instance.GoBack();
        isBack = false;
        _finishedCardShow?.Invoke();
    }
}
