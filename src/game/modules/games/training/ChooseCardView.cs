/*
 * Shows the player's cards in a recycling list, filters them by tab and ends the choice once
 * enough are chosen. SetMyCardData keeps the full list beside the filtered one, and a tab press
 * calls it again with the full list, so filters replace each other instead of adding up. The
 * chosen cards themselves live in the training room model, from which the button reads its count.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>The player's cards for a practice song, filtered by lead, and the button that ends the choice.</summary>
public sealed class ChooseCardView : View
{
    private RecyclingList _cardList = null!;
    private List<TrainingRoomCardVo> _originalData = [];
    private List<TrainingRoomCardVo> _data = [];
    private SceneObject _tabBar = null!;
    private Text _hintTxt = null!;
    private Button _chooseBtn = null!;
    private Text _chooseTxt = null!;

    public void SetData(UserMusicGameVO song) => _hintTxt.Value = song.NeedAbilityDesc;

    public void SetMyCardData(List<TrainingRoomCardVo> cards, int filter)
    {
        _originalData = cards;
        if (filter != 0)
            _data = cards.FindAll(card => (int)card.UserCardVo.CardVo.Player == filter);
        else
        {
            _data = cards;
            // Without a filter the first tab has to be the one lit, and it is switched only if it
            // is off.
            var first = _tabBar.GetChild(0).GetComponent<Toggle>();
            if (!first.IsOn)
                first.IsOn = true;
        }
        // _data must already be replaced here, because the list's rows are filled by index from
        // it.
        _cardList.Count = _data.Count;
        _cardList.Refill();
    }

    public void SetChooseBtnTxt(int num) =>
        _chooseTxt.Value =
            num == GlobalData.TrainingRoomModel.CurMusicGame!.NeedStarNum
                ? I18NManager.Get("TrainingRoom_ConfirmChoice")
                : I18NManager.Get("TrainingRoom_Chosen", num);

    public void ListUpdateCallback(SceneObject row, int index) =>
        row.GetOrAddComponent<TrainingRoomCardItem>().SetData(_data[index]);

    protected override void Awake()
    {
        _cardList = Find<RecyclingList>("CollectedCardList");
        _cardList.Fill = ListUpdateCallback;
        _tabBar = Find("TabBar");
        _hintTxt = Find<Text>("WhiteBG/Image/Text");
        _chooseBtn = Find<Button>("Choose/Button");
        _chooseTxt = Find<Text>("Choose/Button/Text");
        _chooseBtn.Clicked += ChooseBtn;
        foreach (var toggle in _tabBar.GetComponentsInChildren<Toggle>(includeInactive: true))
            toggle.Changed += OnTabChange;
    }

    /// <summary>The tab that came on is the one the player has just pressed.</summary>
    public void OnTabChange(bool isOn)
    {
        // Changing tabs also raises this for the toggle going off, which is ignored. The filter
        // comes from the pressed object's name, so renaming a tab affects what it shows.
        if (isOn && Selection.Current is { } pressed)
            SetMyCardData(_originalData, (int)LeadFilter.LeadOf(pressed.Name));
    }

    private void ChooseBtn()
    {
        // Too few cards only brings up a hint and leaves the panel as it is; the needed number or
        // more sends the message that goes on.
        if (GlobalData.TrainingRoomModel.ChooseCards.Count < GlobalData.TrainingRoomModel.CurMusicGame!.NeedStarNum)
            FlowText.ShowMessage(I18NManager.Get("TrainingRoom_ChoiceUnfinished"), 0.5f);
        else
            SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_CHOOSE_NUM_ENOUGH));
    }
}
