using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Purchases;

/// <summary>Asks whether to exchange gems for gold or for one of the energies.</summary>
public class BuyWindow : AlertWindow
{
    private Text _exchangeNumText = null!;
    private RawImage _leftRawImage = null!;
    private Text _leftNum = null!;
    private RawImage _rightRawImage = null!;
    private Text _rightNum = null!;

    // A memories purchase counts no purchases of the day, so the window closes up over that line.
    private const float CountLineHeight = 96;

    // The template's portrait; the lead's own is looked up by the lead's id.
    protected RawImage? _personBg;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string imagePath = "Prop/particular/";

    /// <summary>Shows the next purchase of gold, energy or encourage energy.</summary>
    public void InitWindowInfo(int buyItemId, int costItemId)
    {
        var player = GlobalData.PlayerModel.PlayerVo;
        switch (buyItemId)
        {
            case ItemIds.Gold:
                ShowGemPurchase(BuyGemTypePB.BuyGold, player.GoldNum, buyItemId, costItemId);
                break;
            case ItemIds.Energy:
                ShowGemPurchase(BuyGemTypePB.BuyPower, player.PowerNum, buyItemId, costItemId);
                break;
            case ItemIds.EncourageEnergy:
                ShowGemPurchase(BuyGemTypePB.BuyEncouragePower, player.EncourageNum, buyItemId, costItemId);
                break;
        }
    }

    /// <summary>Shows a purchase of memories energy, whose price the opener knows.</summary>
    public void InitWindowInfo(int buyItemId, int costItemId, int costNum)
    {
        if (buyItemId != ItemIds.RecollectionEnergy)
            return;

        var amount = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.RESTORE_MEMORIES_POWER_BUY_VALUE);
        ShowIcons(costItemId, buyItemId);
        ShowLead();
        (_leftNum.Value, _rightNum.Value) = ($"{costNum}", $"{amount}");
        Title = I18NManager.Get("Common_RecolletionBuy");
        Content = I18NManager.Get("Common_RecolletionBuyContent", costNum, amount);
        _exchangeNumText.SceneObject.Hide();
        Box.Height -= CountLineHeight;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _exchangeNumText = FindPart<Text>("ExchangeNumText");
        (_leftRawImage, _leftNum) = (FindPart<RawImage>("LeftImage"), FindPart<Text>("LeftNum"));
        (_rightRawImage, _rightNum) = (FindPart<RawImage>("RightImage"), FindPart<Text>("RightNum"));
        _exchangeNumText.Value = _leftNum.Value = _rightNum.Value = "";
        // Until a purchase it sells is shown, the window holds only its empty labels and its button.
        Find("window/Exchange").Hide();
    }

    /// <summary>The icon of the price, which is paid in gems; none for anything else.</summary>
    public string LeftImageName(int costItemId) => costItemId == ItemIds.Gem ? imagePath + costItemId : "";

    /// <summary>The icon of what is bought; none for what this window does not sell.</summary>
    public string RightImageName(int buyItemId) =>
        buyItemId is ItemIds.Gold or ItemIds.Energy or ItemIds.EncourageEnergy or ItemIds.RecollectionEnergy
            ? imagePath + buyItemId
            : "";

    private void ShowGemPurchase(BuyGemTypePB kind, int bought, int buyItemId, int costItemId)
    {
        var (countKey, titleKey, contentKey) = kind switch
        {
            BuyGemTypePB.BuyGold => ("Common_BuyExchangeNum", "Common_GlodBuy", "Common_GlodButContent"),
            BuyGemTypePB.BuyPower => ("Common_BuyExchangeNum", "Common_PowerBuy", "Common_PowerBuyContent"),
            _ => ("Common_EncouragePowerBuyExchangeNum", "Common_EncouragePowerBuy", "Common_EncouragePowerBuyContent"),
        };
        var rule = GlobalData.PlayerModel.GetBuyGemRule(kind, bought);
        ShowLead();
        _exchangeNumText.Value = I18NManager.Get(countKey, bought);
        if (rule is null)
        {
            ShowSoldOut(titleKey);
            return;
        }
        ShowIcons(costItemId, buyItemId);
        (_leftNum.Value, _rightNum.Value) = ($"{rule.Gem}", $"{rule.Amount}");
        Title = I18NManager.Get(titleKey);
        Content = I18NManager.Get(contentKey, rule.Gem, rule.Amount);
    }

    private void ShowLead()
    {
        var lead = GlobalData.PlayerModel.PlayerVo.NpcId;
        var portrait = Find<RawImage>($"window/PersonBg{lead}");
        portrait.Texture = ResourceManager.Load<Texture>($"Background/PersonIcon/Npc{lead}", unloadLater: true);
        portrait.SceneObject.Show();
    }

    private void ShowIcons(int costItemId, int buyItemId)
    {
        Find("window/Exchange").Show();
        _leftRawImage.Texture = ResourceManager.Load<Texture>(LeftImageName(costItemId), unloadLater: true);
        _rightRawImage.Texture = ResourceManager.Load<Texture>(RightImageName(buyItemId), unloadLater: true);
    }

    // Today's purchases of the kind are used up: the opener is not meant to open the window then.
    private void ShowSoldOut(string titleKey)
    {
        Title = I18NManager.Get(titleKey);
        Content = I18NManager.Get("Common_TodaysBuyUpperlimit");
        Find("window/Exchange").Hide();
        _okBtn.Interactable = false;
    }
}
