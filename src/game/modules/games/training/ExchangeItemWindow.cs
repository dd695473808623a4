namespace Encore.Game.Modules.Games.Training;

/// <summary>Buys one goods for integral, refused while the integral falls short.</summary>
public sealed class ExchangeItemWindow : Window
{
    public const string Path = "TrainingRoom/Prefabs/ExchangeItemWindow";

    private Button _buyBtn;

    public void SetData(ExchangeVO vo)
    {
        Find<Text>("Title/Text").Value = I18NManager.Get("TrainingRoom_ExchangeTitle", vo.Name);
        Find<Text>("RoleNeedHint").Value = vo.Desc;
        Find<RawImage>("Frame/Icon").Texture = ResourceManager.Load<Texture>(vo.IconPath);
        Find<Text>("Frame/Num").Value = I18NManager.Get("TrainingRoom_Amount", vo.Num);
        Find<Text>("CurHaveNum").Value = I18NManager.Get("TrainingRoom_Owned", vo.CurHaveNum);
        Find<Text>("Cost").Value = I18NManager.Get("TrainingRoom_ExchangeCost", vo.Price);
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
    }
}
