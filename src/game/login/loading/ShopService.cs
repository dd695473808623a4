namespace Encore.Game.Login.Loading;

/// <summary>Loads the shop, to learn whether a free gem gift is waiting there.</summary>
public sealed class ShopService : ComboService<ShopModel, MallRuleRes, MallInfoRes>
{
    protected override void OnExecute()
    {
        httpTimeoutU = 100;
        AddServiceData(CMD.MALL_RULE);
        AddServiceData(CMD.MALL_USERINFO);
    }

    protected override void ProcessData(MallRuleRes rules, MallInfoRes mine)
    {
        _data = new ShopModel();
        _data.InitRule(rules);
        _data.InitUserMallInfo(mine);
        GlobalData.PlayerModel.PlayerVo.HasGetFreeGemGift = _data.HasFreeGemMall();
    }
}
