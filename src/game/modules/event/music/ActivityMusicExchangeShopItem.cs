/*
 * Draws one good and reports taps on it through the OnClickExchangeItem event, which the shop's
 * controller handles. SetData runs on creation and again after an exchange, and uses the parts
 * that Awake looks up, so Awake has to come first.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>One good of the exchange shop, covered once sold out.</summary>
public sealed class ActivityMusicExchangeShopItem : Component
{
    private Frame _frame = null!;
    private Text _name = null!;
    private Text _price = null!;
    private RawImage _icon = null!;
    private Button _clickBtn = null!;
    private SceneObject _mask = null!;
    private ActivityExchangeShopVo? _data;

    public void SetData(ActivityExchangeShopVo good)
    {
        _data = good;
        // The good needs at least one reward, as the first supplies both frame and name.
        var reward = good.Rewards[0];
        _frame.SetData(reward, ModuleConfig.MODULE_ACTIVITYMUSICTEMPLATE);
        _name.Value = reward.Name;
        _price.Value = $"{good.Price}";
        _icon.Texture = ResourceManager.Load<Texture>(good.ExchangeIconPath);
        _mask.SetActive(good.RemainBuyNum == 0);
    }

    protected override void Awake()
    {
        _frame = Find<Frame>("BigFrame");
        _name = Find<Text>("Name");
        _price = Find<Text>("ExchangeNumBg/Text");
        _icon = Find<RawImage>("ExchangeNumBg/Icon");
        _clickBtn = Find<Button>("OnClick");
        _mask = Find("Mask");
        // _data is read at the tap, so after a refill the event carries the latest good.
        _clickBtn.Clicked += () => EventDispatcher.TriggerEvent(EventConst.OnClickExchangeItem, _data!);
    }
}
