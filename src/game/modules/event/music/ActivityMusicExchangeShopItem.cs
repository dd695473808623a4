namespace Encore.Game.Modules.Event.Music;

/// <summary>One good of the exchange shop, covered once sold out.</summary>
public sealed class ActivityMusicExchangeShopItem : Component
{
    private ActivityExchangeShopVo? _data;
    private Button _clickBtn = null!;

    public void SetData(ActivityExchangeShopVo good)
    {
        _data = good;
        var reward = good.Rewards[0];
        Find<Frame>("BigFrame").SetData(reward, ModuleConfig.MODULE_ACTIVITYMUSICTEMPLATE);
        Find<Text>("Name").Value = reward.Name;
        Find<Text>("ExchangeNumBg/Text").Value = $"{good.Price}";
        Find<RawImage>("ExchangeNumBg/Icon").Texture = ResourceManager.Load<Texture>(good.ExchangeIconPath);
        Find("Mask").SetActive(good.RemainBuyNum == 0);
    }

    protected override void Awake()
    {
        _clickBtn = Find<Button>("OnClick");
        _clickBtn.Clicked += () =>
        {
            if (_data != null)
                EventDispatcher.TriggerEvent(EventConst.OnClickExchangeItem, _data);
        };
    }
}
