/*
 * Builds the three tabs of the card collection and switches between them. Init makes each view
 * from its template, hands it to a controller and leaves only the collection visible. ChangeView
 * then shows one tab with data from GlobalData.CardModel, and ChangeTabBar passes a new lead
 * filter to the three views.
 */
using Encore.Game.Modules.Card.Puzzle;
using Encore.Game.Modules.Card.Resolve;
using static Encore.Game.Modules.Card.CardModule;

namespace Encore.Game.Modules.Card.Collection;

/// <summary>The three tabs of the collection: the player's cards, fragments and spare copies.</summary>
public sealed class CardCollectionPanel : ReturnablePanel
{
    private const string CollectionTemplate = "Card/Prefabs/Collection/CardCollectionView";
    private const string PuzzleTemplate = "Card/Prefabs/Puzzle/CardPuzzleView";
    private const string ResolveTemplate = "Card/Prefabs/Resolve/CardResolveView";

    /// <summary>The templates of the three tabs' views, which the panel copies as it is made.</summary>
    internal static readonly string[] ViewTemplates = [CollectionTemplate, PuzzleTemplate, ResolveTemplate];

    /// <summary>
    /// The views and controllers are null until Init has run, so ChangeView, ChangeTabBar and
    /// SetResolveState may be called only after it.
    /// </summary>
    private CardCollectionView _cardCollectionView = null!;
    private CardPuzzleView _cardPuzzleView = null!;
    private CardResolveView _cardResolveView = null!;
    private CardCollectionController _cardCollectionController = null!;
    private CardPuzzleController _cardPuzzleController = null!;
    private CardResolveController _cardResolveController = null!;

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        _cardCollectionView = InstantiateView<CardCollectionView>(CollectionTemplate);
        _cardCollectionController = new CardCollectionController { View = _cardCollectionView };
        RegisterController(_cardCollectionController);
        _cardPuzzleView = InstantiateView<CardPuzzleView>(PuzzleTemplate);
        _cardPuzzleController = new CardPuzzleController { View = _cardPuzzleView };
        RegisterController(_cardPuzzleController);
        _cardResolveView = InstantiateView<CardResolveView>(ResolveTemplate);
        _cardResolveController = new CardResolveController { View = _cardResolveView };
        RegisterController(_cardResolveController);
        // The collection is the opening tab, so the other two views start hidden.
        _cardPuzzleView.Hide();
        _cardResolveView.Hide();
        // Runs after its view has been made, since Start draws cards into that view at once.
        _cardCollectionController.Start();
    }

    public override void Show(float delay)
    {
        // The base is given 0 whatever delay the caller passes.
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public void OnShow()
    {
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }

    public void ChangeView(CardViewState state)
    {
        var cards = GlobalData.CardModel;
        // This view stays active in each state because it also holds the tab toggles and the lead
        // filter; it hides only its own list and count. The other two views are switched on and
        // off whole.
        _cardCollectionView.ChangeViewStae(state);
        _cardPuzzleView.SceneObject.SetActive(state == CardViewState.Puzzle);
        _cardResolveView.SceneObject.SetActive(state == CardViewState.Resolve);
        switch (state)
        {
            case CardViewState.MyCard:
                _cardCollectionView.SetMyCardData(cards.UserCardList, cards.CurPlayerPb, needtorefillcells: true);
                break;
            case CardViewState.Puzzle:
                // The filter goes in first, because SetData below takes only the list.
                _cardPuzzleView.ShowView(cards.CurPlayerPb);
                // Sorts the model's own list in place, as fragment counts may have changed since
                // it was last ordered. Entries that compare equal may change places.
                cards.CardPuzzleList.Sort();
                _cardPuzzleView.SetData(cards.CardPuzzleList);
                break;
            case CardViewState.Resolve:
                _cardResolveView.SetData(cards.ResolveCardList, cards.CurPlayerPb);
                break;
        }
    }

    /// <summary>
    /// Hidden views get the filter too, so a tab opened later already has it. The lead is not
    /// stored in the model here, yet ChangeView reads CurPlayerPb, so the caller must keep the two
    /// in step.
    /// </summary>
    public void ChangeTabBar(PlayerPB pb, bool needtorefill)
    {
        _cardCollectionView.ChangeTabBar(pb, needtorefill);
        _cardPuzzleView.ChangeTabBar(pb);
        _cardResolveView.ChangeTabBar(pb);
    }

    /// <summary>
    /// Only moves the toggles and does not call ChangeView itself.
    /// </summary>
    public void SetResolveState() => _cardCollectionView.JumpToResolveState();
}
