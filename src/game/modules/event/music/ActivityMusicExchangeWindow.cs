/*
 * Lets the player pick a number of units and shows the total price for it. SetData fills the
 * window and resets the choice to 1, the two HoldButtons move it through Change, and ShowChoice
 * redraws the number and the price. The buy button passes the good and the number to the callback;
 * checking the held amount, closing the window and sending the request are left to that callback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Event.Music;

/// <summary>Chooses how many of a good to exchange, between 1 and the units left.</summary>
public sealed class ActivityMusicExchangeWindow : Window
{
    private Text _title = null!;
    private Text _desc = null!;
    private Frame _frame = null!;
    private Text _num = null!;
    private HoldButton _reduceBtn = null!;
    private HoldButton _addBtn = null!;
    private Text _curNum = null!;
    private Text _price = null!;
    private RawImage _exchangeIcon = null!;
    private Text _remainBuyNum = null!;
    private Button _buyBtn = null!;
    /// <summary>
    /// Starts at 1 for each good; Change is the only other place that moves it.
    /// </summary>
    private int _curBuyNum;
    private ActivityExchangeShopVo _data = null!;
    private Action<ActivityExchangeShopVo, int> _onClickBuyCallBack = null!;

    /// <summary>
    /// Awake must have found the parts before this runs, and this must run before a button is used,
    /// because the handlers read the good and the callback.
    /// </summary>
    [MemberNotNull(nameof(_data), nameof(_onClickBuyCallBack))]
    public void SetData(ActivityExchangeShopVo vo, Action<ActivityExchangeShopVo, int> callBack)
    {
        (_data, _onClickBuyCallBack, _curBuyNum) = (vo, callBack, 1);
        var first = vo.Rewards[0];
        _title.Value = $"{I18NManager.Get("Common_Buy")} {first.Name}";
        _frame.SetData(first, ModuleConfig.MODULE_ACTIVITYMUSICTEMPLATE);
        _num.Value = "1";
        SetCurNum(vo.Rewards);
        // The price shown is for the whole choice, which is one unit at this point.
        _price.Value = I18NManager.Get("Shop_CostToBuy", _curBuyNum * vo.Price);
        _exchangeIcon.Texture = ResourceManager.Load<Texture>(vo.ExchangeIconPath);
        _remainBuyNum.Value = I18NManager.Get("Shop_LeftBuyCounts2", vo.RemainBuyNum, vo.BuyMax);
        // Without a description for the item, the text stays as it was.
        if (ClientData.GetItemDescById(first.Id, first.Resource) is { } desc)
            _desc.Value = I18NManager.Get("Shop_GoodsDesc") + desc.ItemDesc;
    }

    /// <summary>The last reward of a kind that has a count decides.</summary>
    public void SetCurNum(List<RewardVo> rewards)
    {
        var player = GlobalData.PlayerModel.PlayerVo;
        foreach (var reward in rewards)
        {
            // Items and puzzles are counted by id, the other kinds are single balances of the
            // player. A puzzle the player has no entry for gives null, like a kind not listed.
            long? owned = reward.Resource switch
            {
                ResourcePB.Item => GlobalData.PropModel.GetUserProp(reward.Id).Num,
                ResourcePB.Puzzle => GlobalData.CardModel.GetUserPuzzleVo(reward.Id)?.Num,
                ResourcePB.Power => player.Energy,
                ResourcePB.Gem => player.Gem,
                ResourcePB.Gold => player.Gold,
                ResourcePB.Memories => player.RecollectionEnergy,
                _ => null,
            };
            // Null writes nothing, so a count shown for an earlier reward stays.
            if (owned is { } count)
                _curNum.Value = I18NManager.Get("Shop_CurrentOwn", count);
        }
    }

    /// <summary>
    /// Gives the controller a way to close the window once the price check has passed.
    /// </summary>
    public void CloseWindow() => Close();

    protected override void Awake()
    {
        base.Awake();
        _title = Find<Text>("window/TitleText");
        _desc = Find<Text>("window/Desc");
        _frame = Find<Frame>("window/ItemContent/SmallFrame");
        _num = Find<Text>("window/ItemContent/ItemNum");
        _reduceBtn = Find<HoldButton>("window/ReduceBtn");
        _addBtn = Find<HoldButton>("window/AddBtn");
        _curNum = Find<Text>("window/CurNum");
        _price = Find<Text>("window/Content");
        _exchangeIcon = Find<RawImage>("window/Content/Image");
        _remainBuyNum = Find<Text>("window/BuyCount");
        _buyBtn = Find<Button>("window/BuyBtn");
        _addBtn.Pressed += () => Change(+1);
        _reduceBtn.Pressed += () => Change(-1);
        // The fields are read at the click, so the callback gets the number chosen last.
        _buyBtn.Clicked += () => _onClickBuyCallBack(_data, _curBuyNum);
    }

    private void Change(int step)
    {
        // With 3 units left, adding goes from 1 to 2 to 3 and then stops; reducing stops at 1,
        // because 1 < 2. The limit is checked before the step, so the choice does not leave the
        // range even for a moment.
        if (step > 0 ? _curBuyNum >= _data.RemainBuyNum : _curBuyNum < 2)
            return;
        _curBuyNum += step;
        ShowChoice();
    }

    private void ShowChoice()
    {
        _num.Value = $"{_curBuyNum}";
        // Two units at a price of 20 show 40, the same product the controller compares with the
        // held amount.
        _price.Value = I18NManager.Get("Shop_CostToBuy", _curBuyNum * _data.Price);
    }
}
