/*
 * Draws the month card page and turns its buttons into messages. Awake clones the pack rows and
 * wires the buttons; SetData then fills the texts from config, player, prop and pay data, fills
 * the rows through CreateGiftbag, and ends in SetVIPDailyGemState, which decides from the card's
 * times what shows. Get, Buy and ExperienceCard change nothing themselves: they send messages that
 * ActivityMonthCardController handles, and it calls SetData again once data has changed.
 */
using System.Globalization;

namespace Encore.Game.Modules.Activity.MonthCard;

/// <summary>What the month card gives, its days left and today's gems, the trial card, and three special packs.</summary>
public sealed class ActivityMonthCardView : View
{
    internal const string ItemPath = "Activity/Prefabs/MonthCardGiftbagItem";
    private const int Packs = 3;
    /// <summary>
    /// In milliseconds, the unit of the timestamps it is compared with, so 60,000 is one minute.
    /// </summary>
    private const long EarlyClaim = 60_000;
    private const float CardButtonWidth = 284;
    private const float CardButtonGap = 20;
    private static readonly string[] CardButtons = ["Bg/Get", "Bg/Buy", "Bg/ExperienceCard"];

    /// <summary>The days that one month card gives its daily gems.</summary>
    internal const int Days = 30;

    private SceneObject _packs = null!;
    private ShopModel _shopModel = new();

    protected override void Awake()
    {
        _packs = Find("Bg/GiftbagBg/bg/Content");
        var template = GetPrefab(ItemPath);
        // The rows exist before any data does; CreateGiftbag only fills them.
        for (var i = 0; i < Packs; i++)
            template.Clone(_packs).GetOrAddComponent<MonthCardGiftbagItem>();
        Find<Button>("Bg/Get").Clicked += Get;
        Find<Button>("Bg/ExperienceCard").Clicked += ExperienceCard;
        Find<Button>("Bg/Buy").Clicked += Buy;
        Find("Bg/PayProblemBtn").SetActive(Channel.IsTencent);
        Find<Button>("Bg/PayProblemBtn").Clicked += ShowBalance;
        Find<Button>("Bg/Welfare/Button").Clicked += () =>
            PopupManager.ShowWindow<MonthCardPresentedActivityWindow>(MonthCardPresentedActivityWindow.Path);
    }

    public void SetData(ShopModel shopModel)
    {
        // Stored first, because CreateGiftbag looks up each pack's mall entry through this field.
        _shopModel = shopModel;
        var config = GlobalData.ConfigModel;
        var gems = config.GetConfigByKey(GameConfigKey.MONTH_CARD_GEM_NUM);
        Find<Text>("Bg/30Days/bg/Hint1").Value = shopModel.GetMonthCardMall is { } mall
            ? mall.Award[0].Num.ToString(CultureInfo.InvariantCulture)
            : "";
        // The total over the card's whole run: 100 gems a day would show 3000.
        Find<Text>("Bg/30Days/bg/Hint2").Value = (gems * Days).ToString(CultureInfo.InvariantCulture);
        Find<Text>("Bg/Get/Num").Value = "x" + gems.ToString(CultureInfo.InvariantCulture);
        Find<Text>("Bg/Des/Text").Value = I18NManager.Get(
            "Activity_MonthCardHint11",
            config.GetConfigByKey(GameConfigKey.MONTH_CARD_LEVEL_EXP_NUM),
            GetPhoneTickNum(),
            config.GetConfigByKey(GameConfigKey.MONTH_CARD_POWER_NUM)
        );
        var recharge = GlobalData.ActivityModel.GetUserActivityMonthCardRechargeInfo();
        if (recharge is null or { BuyNum: >= 1 })
        {
            Find<Text>("Bg/Welfare/Text").Value = I18NManager.Get("Activity_BuyOneAndOne", 3 - (recharge?.BuyNum ?? 0));
            Find("Bg/Welfare").Hide();
        }
        Find<Text>("Bg/ExperienceCard/Text").Value = I18NManager.Get(
            "Activity_MonthCardHint3",
            GlobalData.PropModel.GetUserProp(TasteCard).Num
        );
        var product = GlobalData.PayModel.GetMonthCardProduct();
        Find<Text>("Bg/Buy/Price").Value = product is null ? "" : $"{product.Curreny} {product.AreaPrice}";
        CreateGiftbag(shopModel.GetSpecialGift);
        SetVIPDailyGemState();
    }

    /// <summary>
    /// Item id of the trial card; the controller counts and spends the same id, so the number on
    /// the button and the check before use agree.
    /// </summary>
    internal const int TasteCard = 402;

    /// <summary>Today's gems are offered a minute before they are due.</summary>
    public void SetVIPDailyGemState()
    {
        var card = GlobalData.PlayerModel.PlayerVo.UserMonthCard;
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        if (card is null)
        {
            Find("Bg/Time").Hide();
            Find("Bg/Des/Text").Show();
            Find("Bg/Get").Hide();
            CentreCardButtons();
            return;
        }
        // Days drops the part of a day: 36 hours left reads 1, and 20 hours reads 0, which hides
        // the line while the card still runs.
        var days = (DateUtil.GetDataTime(card.EndTime) - DateUtil.GetDataTime(now)).Days;
        Find<Text>("Bg/Time/Text").Value = I18NManager.Get("Activity_MonthCardHint6", days);
        Find("Bg/Time").SetActive(days >= 1);
        // Shown from a minute before PrizeTime, inclusive, up to EndTime, exclusive: with
        // PrizeTime at 1,000,000 the button appears at 940,000.
        Find("Bg/Get").SetActive(card.PrizeTime - EarlyClaim <= now && now < card.EndTime);
        // Runs after the Get button's state is set, since only active buttons are counted.
        CentreCardButtons();
        if (now <= card.EndTime)
            Log.Error(
                DateUtil.GetDataTime(now + EarlyClaim).ToString(CultureInfo.InvariantCulture)
                    + " priceTime:"
                    + DateUtil.GetDataTime(card.PrizeTime).ToString(CultureInfo.InvariantCulture)
            );
    }

    // Today's gems come and go, so the card's buttons that show stand side by side in the middle of the card.
    private void CentreCardButtons()
    {
        var shown = CardButtons.Select(Find).Where(button => button.ActiveSelf).ToList();
        // Centre of the leftmost button: three shown span 3 * 284 + 2 * 20 = 892, so x starts at
        // -446 + 142 = -304 and goes on to 0 and 304; a single button lands on 0.
        var x = -(shown.Count * CardButtonWidth + (shown.Count - 1) * CardButtonGap) / 2 + CardButtonWidth / 2;
        foreach (var button in shown)
        {
            button.Box.AnchoredPosition = button.Box.AnchoredPosition with { X = x };
            x += CardButtonWidth + CardButtonGap;
        }
    }

    public void CreateGiftbag(List<UserBuyRmbMallVo> list)
    {
        // Zip ends with the shorter side, so a list of two packs leaves the third row as it was,
        // and packs past the third are dropped.
        foreach (var (entry, child) in list.Take(Packs).Zip(_packs.Children))
        {
            child.LocalScale = Vector2.One;
            child.GetComponent<MonthCardGiftbagItem>().SetData(entry, _shopModel.RmbMallDic[entry.MallId]);
        }
    }

    public int GetPhoneTickNum() => 60;

    private static void ShowBalance() => PopupManager.ShowWindow<TencentBalanceWindow>(TencentBalanceWindow.Path);

    public void Get() => SendMessage(new Message(MessageConst.CMD_MALL_DAILYGEMREWARD));

    public void ExperienceCard() => SendMessage(new Message(MessageConst.CMD_USETASTECARD));

    public void Buy() => SendMessage(new Message(MessageConst.CMD_BUYMONTHCARD));
}
