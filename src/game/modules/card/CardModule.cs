using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Card.Collection;
using Encore.Game.Modules.Card.Detail;
using Encore.Game.Modules.Card.FullScreen;

namespace Encore.Game.Modules.Card;

/// <summary>Moves between the collection, a card's detail and its full-screen picture.</summary>
public sealed class CardModule : ModuleBase
{
    /// <summary>The entry parameter that asks for the resolve tab.</summary>
    private const string ResolveEntry = "CardResolve";

    private CardCollectionPanel? _cardCollectionPanel;
    private CardDetailPanel? _cardDetailPanel;
    private FullScreenCardPanel? _fullScreenCardPanel;
    private UserCardVo? _userCardVo;

    /// <summary>3 when the resolve tab was asked for while the player browsed the collection, which stays as it is.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int state;

    /// <summary>The tabs of the collection.</summary>
    public enum CardViewState
    {
        MyCard,
        Puzzle,
        Resolve,
    }

    /// <summary>Builds between frames the templates of the collection, the most of what its first opening costs.</summary>
    internal static void PrepareAhead()
    {
        foreach (var template in CardCollectionPanel.ViewTemplates)
            ViewTemplates.LoadAhead(template);
    }

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        if (_userCardVo is { } card)
        {
            _cardDetailPanel ??= AddPanel<CardDetailPanel>();
            _cardDetailPanel.Show(0);
            _cardDetailPanel.EnterFromOther = true;
            _cardDetailPanel.SetData(card);
            _userCardVo = null;
            return;
        }
        if (_cardDetailPanel != null)
            return;
        if (_cardCollectionPanel == null)
        {
            _cardCollectionPanel = AddPanel<CardCollectionPanel>();
            RegisterModel<DrawData>();
            _cardCollectionPanel.Show(0);
        }
        if (state == 0)
            return;
        _cardCollectionPanel.ChangeView(CardViewState.Resolve);
        _cardCollectionPanel.SetResolveState();
    }

    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects is [UserCardVo card, ..])
            _userCardVo = card;
        else if (paramsObjects is [ResolveEntry, ..])
            OpenResolveTab();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_CARD_COLLECTION_SHOW_CARD_DETAIL_VIEW:
                ShowDetail((UserCardVo)message.Params![0]!, enterFromOther: false);
                break;
            case MessageConst.MODULE_CARD_COLLECTION_BACK_TO_CARD_LIST_VIEW:
                BackToCollection();
                break;
            case MessageConst.MODULE_CARD_COLLECTION_CHANEG_VIEW:
                _cardCollectionPanel!.ChangeView((CardViewState)message.Body!);
                break;
            case MessageConst.MODULE_CARD_TABBAR_SELECT_CHANGE:
                OnTabChange((PlayerPB)message.Body!);
                break;
            case MessageConst.MODULE_CARD_SHOW_FULLSCREEN_CARD:
                ShowFullScreen((RawImage)message.Params![0]!, (RawImage?)message.Params![1]);
                break;
            case MessageConst.MODULE_CARD_CLOSE_FULLSCREEN:
                CloseFullScreen();
                break;
        }
    }

    // The card guide's marks lie above every module: a module come in front of the cards, such as the main line
    // opened from an item's sources, would take their taps and send the guide's steps to the cards hidden behind it.
    internal override void OnCovered() => GuideManager.StepAside(ModuleName);

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        if (!OpenRequestedCard())
            ResumeFrontPanel();
        GuideManager.OpenGuide(this);
    }

    public override void Remove(float delay)
    {
        base.Remove(delay);
        _cardCollectionPanel?.Destroy();
        _cardDetailPanel?.Destroy();
    }

    public void OnTabChange(PlayerPB pb)
    {
        GlobalData.CardModel.CurPlayerPb = pb;
        _cardCollectionPanel!.ChangeTabBar(pb, needtorefill: true);
    }

    private bool OpenRequestedCard()
    {
        if (_userCardVo is not { } card)
            return false;
        _userCardVo = null;
        ShowDetail(card, enterFromOther: true);
        return true;
    }

    private void ResumeFrontPanel()
    {
        if (_cardDetailPanel is { IsShown: true })
            _cardDetailPanel.OnShow();
    }

    private void OpenResolveTab()
    {
        if (_cardCollectionPanel is null)
        {
            base.OnShow(0);
            _cardDetailPanel?.Hide();
            _cardCollectionPanel = AddPanel<CardCollectionPanel>();
            RemoveLoveAppointment();
            _cardCollectionPanel.Show(0);
            RegisterModel<DrawData>();
        }
        else if (_cardDetailPanel is null)
        {
            state = 3;
            return;
        }
        else
        {
            // The detail's way back to the list. A card opened from another module would leave this module on its
            // back action, the very module the player asked to see.
            BackToCollection();
            RemoveLoveAppointment();
            _cardDetailPanel.EnterFromOther = true;
        }
        _cardCollectionPanel.ChangeView(CardViewState.Resolve);
        _cardCollectionPanel.SetResolveState();
    }

    private static void RemoveLoveAppointment() => ModuleManager.Instance.Remove(ModuleConfig.MODULE_LOVEAPPOINTMENT);

    private void ShowDetail(UserCardVo card, bool enterFromOther)
    {
        _cardDetailPanel ??= AddPanel<CardDetailPanel>();
        _cardDetailPanel.EnterFromOther = enterFromOther;
        _cardDetailPanel.Show(0);
        _cardCollectionPanel?.Hide();
        _cardDetailPanel.SetData(card);
    }

    private void BackToCollection()
    {
        _cardDetailPanel?.Hide();
        _cardCollectionPanel?.Show(0);
        _cardCollectionPanel?.ChangeTabBar(GlobalData.CardModel.CurPlayerPb, needtorefill: false);
    }

    private void ShowFullScreen(RawImage picture, RawImage? signature)
    {
        _fullScreenCardPanel = AddPanel<FullScreenCardPanel>();
        _fullScreenCardPanel.SetTexture(picture, signature);
        _cardDetailPanel?.Hide();
        _fullScreenCardPanel.Show(0);
    }

    private void CloseFullScreen()
    {
        _fullScreenCardPanel!.Destroy();
        _fullScreenCardPanel = null;
        _cardDetailPanel!.BackFromFullScreen();
    }
}
