/*
 * Shows one goods with its cost and lets the player confirm the purchase. Awake finds the nodes,
 * then SetData fills them and arms the buy button. Nothing is bought here: the window closes with
 * Ok, and ExchangeShopController sends the request on that result.
 */
using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>Buys one goods for integral, refused while the integral falls short.</summary>
public sealed class ExchangeItemWindow : Window
{
    internal const string Path = "TrainingRoom/Prefabs/ExchangeItemWindow";

    private Text _title = null!;
    private Text _roleNeedHint = null!;
    private RawImage _itemIcon = null!;
    private Text _itemNum = null!;
    private Text _curHaveNum = null!;
    private Text _costNum = null!;
    private Button _buyBtn = null!;

    public void SetData(ExchangeVO vo)
    {
        _title.Value = I18NManager.Get("TrainingRoom_ExchangeTitle", vo.Name);
        _roleNeedHint.Value = vo.Desc;
        _itemIcon.Texture = ResourceManager.Load<Texture>(vo.IconPath);
        _itemNum.Value = vo.Num.ToString(CultureInfo.InvariantCulture);
        _curHaveNum.Value = I18NManager.Get("TrainingRoom_Owned", vo.CurHaveNum);
        _costNum.Value = I18NManager.Get("TrainingRoom_ExchangeCost", vo.Price);
        // Worked out once, when the window is filled, and captured by the click handler. A balance
        // equal to the price is enough: 300 integral buys a goods at 300, 299 does not.
        var enough = GlobalData.TrainingRoomModel.GetCurIntegral() >= vo.Price;
        _buyBtn.Clicked += () =>
        {
            if (enough)
                CloseWith(WindowEvent.Ok);
            else
                FlowText.ShowMessage(I18NManager.Get("TrainingRoom_NotEnoughIntegral"), 0.5f);
        };
    }

    protected override void Awake()
    {
        base.Awake();
        _buyBtn = Find<Button>("BuyBtn");
        _title = Find<Text>("Title/Text");
        _roleNeedHint = Find<Text>("RoleNeedHint");
        _itemIcon = Find<RawImage>("Frame/Icon");
        _itemNum = Find<Text>("Frame/Num");
        _curHaveNum = Find<Text>("CurHaveNum");
        _costNum = Find<Text>("Cost");
    }
}
