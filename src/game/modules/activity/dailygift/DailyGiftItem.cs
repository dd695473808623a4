/*
 * Draws one row of the daily gift list, either through SetFreeAward or through SetData. Both first
 * make sure that the parts are found, then set the awards, texts and button, and keep the mall id
 * of the gift. A tap sends that id out as a PayforDaily event, and the controller decides what it
 * buys. Rows are reused, so each of the two methods must also undo what the other one shows or
 * hides.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Activity.DailyGift;

/// <summary>One gift of the day: the free package, or a paid gift bought once a day.</summary>
public sealed class DailyGiftItem : Component
{
    private const string OpenButton = "UIAtlas_Activity_Btn1";
    private const string TakenButton = "UIAtlas_Activity_Btn2";

    private SceneObject _propContainer = null!;
    private Button _getBtn = null!;
    private Text _desc = null!;
    private Text _price = null!;
    private SceneObject _originalPrice = null!;
    private Text _originalPriceText = null!;
    private Text _freeText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int mallId;

    protected override void Awake() => FindParts();

    /// <summary>The gifts may come while the activities are hidden, before this row has woken.</summary>
    private void FindParts()
    {
        // Both Awake and the fill methods come through here. Leaving early on the second call
        // keeps Get from being attached twice, which would send two events for one tap.
        if (_propContainer != null)
            return;
        _propContainer = Find("PropContainer");
        _getBtn = Find<Button>("GetBtn");
        _desc = Find<Text>("DescBg/Desc");
        _price = Find<Text>("GetBtn/Text");
        _originalPrice = Find("OriginalPrice");
        _originalPriceText = Find<Text>("OriginalPrice/Text");
        _freeText = Find<Text>("GetBtn/FreeText");
        _getBtn.Clicked += Get;
    }

    public void SetFreeAward(GameMallVo vo, UserBuyGameMallVo entry)
    {
        FindParts();
        SetAwards(vo.Award);
        _originalPrice.Hide();
        _freeText.SceneObject.Show();
        _price.SceneObject.Hide();
        mallId = vo.MallId;
        _desc.Value = I18NManager.Get("Shop_DailyGetLimit");
        // Without ExtInfo the comparison with true gives false, so the package counts as not yet
        // taken.
        var taken = GlobalData.PlayerModel.PlayerVo.ExtInfo?.GotDailyPackageStatus == true;
        SetButton(!taken);
        _freeText.Value = I18NManager.Get(taken ? "Common_AlreadyGet" : "Common_Free");
    }

    public void SetData(RmbMallVo vo, UserBuyRmbMallVo entry)
    {
        FindParts();
        SetAwards(vo.Award);
        _freeText.SceneObject.Hide();
        _price.SceneObject.Show();
        mallId = vo.MallId;
        _desc.Value = I18NManager.Get("Shop_DailyBuyLimit");
        SetButton(entry.BuyNum == 0);
        // The product is looked up without a null check, so a paid gift may be shown only if the
        // store has a product for it.
        var product = GlobalData.PayModel.GetProduct(entry.MallId)!;
        // Here the price stands as the store gives it, and the original price is put in yuan;
        // otherwise the product's currency is written before both.
        if (AppConfig.Instance.isChinese == "true" || product.Curreny == Constants.CHINACURRENCY)
        {
            _price.Value = product.AreaPrice;
            _originalPriceText.Value = ProductVo.InYuan(vo.OriginalPrice);
        }
        else
        {
            _price.Value = product.Curreny + product.AreaPrice;
            _originalPriceText.Value = product.Curreny + product.GetOriginalPrice(vo.OriginalPrice);
        }
        // Must follow the price branches above, as it replaces the price they have just written
        // with the text for a gift already bought.
        if (entry.BuyNum > 0)
            _price.Value = I18NManager.Get("Common_AlreadyGet");
        // An original price of 0 means there is none to show, and its whole part is hidden.
        _originalPrice.SetActive(vo.OriginalPrice > 0);
    }

    public void Get() => EventDispatcher.TriggerEvent(EventConst.PayforDaily, mallId);

    private void SetButton(bool isOpen)
    {
        _getBtn.Interactable = isOpen;
        _getBtn.GetComponent<Image>().Sprite = AssetManager.Instance.GetSpriteAtlas(isOpen ? OpenButton : TakenButton);
    }

    /// <summary>A reused row shows only the slots of its own awards.</summary>
    private void SetAwards(IReadOnlyList<AwardPB> awards)
    {
        // Runs over the slots, not the awards: with 4 slots and 2 awards, slots 0 and 1 are filled
        // and slots 2 and 3 hidden. Awards beyond the number of slots are not shown.
        foreach (var (index, slot) in _propContainer.Children.Index())
        {
            slot.SetActive(index < awards.Count);
            if (index >= awards.Count)
                continue;
            var reward = new RewardVo(awards[index]);
            slot.Find<Frame>("Frame").SetData(reward, ModuleConfig.MODULE_ACTIVITY);
            slot.Find<Text>("ObtainText").Value = reward.Num.ToString(CultureInfo.InvariantCulture);
        }
    }
}
