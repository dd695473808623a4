/*
 * Shows one offer of a list and lets the player page, claim or buy. SetData and the paging methods
 * choose an index, and ShowGift fills the window from it and restarts the countdown ticker. Buying
 * closes the window at once, while a free claim waits for the reply, which opens the award window.
 * Expiry and the award window's callback both go back through RandomEventManager, which opens a
 * new window at the same place if offers remain. SetData must come before any tap or tick, since
 * those read the shown offer.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Shop.Trigger;

/// <summary>
/// The trigger gifts on offer, one at a time with paging: a free gift is taken here, a paid pack is bought through
/// the purchase agent. Each offer counts down to its expiry, when the window moves on to the others.
/// </summary>
public sealed class RandowGiftWindow : Window
{
    internal const string Path = "GameMain/Prefabs/RandomGift/RandowGiftWindow";

    /// <summary>A second tap on the same paid offer within this time is refused.</summary>
    private const long BuyGuardMs = 119999;

    // Each window counts down under a name of its own, so that one closing never stops the next one's clock.
    private static int _opened;
    private readonly string _countDown = $"RandowGiftWindowCountDown{++_opened}";

    /// <summary>
    /// SetData keeps the caller's list itself, not a copy, so changes made to that list elsewhere
    /// show up in paging.
    /// </summary>
    private List<TriggerGiftVo> _list = [];
    private int _index;
    private TriggerGiftVo _shown = null!;
    private Text _title = null!;
    private Text _desc = null!;
    private Text _time = null!;
    private Text _price = null!;
    private Text _free = null!;
    private Text _originalPrice = null!;
    private SceneObject _content = null!;
    private SceneObject _left = null!;
    private SceneObject _right = null!;

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();

    public void SetData(List<TriggerGiftVo> list, int index)
    {
        _list = list;
        // An index past the end falls back to the last offer: place 2 in a list that has shrunk to
        // two offers becomes 1. The list must not be empty, as the index would become -1.
        _index = index >= list.Count ? list.Count - 1 : index;
        ShowGift();
    }

    public void ShowGift()
    {
        ReadDescriptionsAndShowLead();
        Fill(_list[_index]);
        // The old ticker goes first, because paging comes through here again under the same
        // countdown name. The time is then written at once, so the previous offer's time does not
        // linger until a tick.
        ClientTimer.Instance.RemoveCountDown(_countDown);
        ShowTimeLeft();
        ClientTimer.Instance.AddTicker(_countDown, 1, _ => Tick(), Owners.NoScreen);
        var pages = _list.Count > 1;
        _left.SetActive(pages);
        _right.SetActive(pages);
    }

    /// <summary>Fills the window as for the first of <paramref name="list"/>, without its countdown, where no one sees it.</summary>
    internal void Rehearse(List<TriggerGiftVo> list)
    {
        ReadDescriptionsAndShowLead();
        if (list is [var first, ..])
        {
            // Fill has to come first, since the time left is worked out from the offer it stores.
            // An empty list readies only the descriptions and the lead's picture.
            Fill(first);
            ShowTimeLeft();
        }
    }

    private void ReadDescriptionsAndShowLead()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        ShowLead();
    }

    [MemberNotNull(nameof(_shown))]
    private void Fill(TriggerGiftVo gift)
    {
        _shown = gift;
        _title.Value = _shown.Rule.MallName;
        _desc.Value = _shown.Rule.MallDesc;
        ShowRewards(_shown.GetRewardList());
        // The price and the free label both sit on the buy button, so exactly one of them is
        // active. The original price appears only with a paid offer.
        _price.SceneObject.SetActive(!_shown.IsFree);
        _free.SceneObject.SetActive(_shown.IsFree);
        _originalPrice.SceneObject.SetActive(!_shown.IsFree);
        if (_shown.IsFree)
            _free.Value = I18NManager.Get("RandowEventWindow_Free");
        else
            ShowPrice(_shown);
    }

    public void ShowNext()
    {
        _index = (_index + 1) % _list.Count;
        ShowGift();
    }

    public void ShowPrev()
    {
        // The count is added before the remainder because C# gives a negative remainder for a
        // negative number: from 0 of 3 offers, (0 - 1 + 3) % 3 is 2, the last one.
        _index = (_index - 1 + _list.Count) % _list.Count;
        ShowGift();
    }

    public void OnBuyGift()
    {
        if (_shown.IsFree)
        {
            LoadingOverlay.Instance.Show();
            Requests.Send<ReceiveFreeTriggerGiftRes>(
                this,
                CMD.MALLC_RECEIVEFREETRIGGERGIFT,
                new ReceiveFreeTriggerGiftReq { Id = _shown.Id },
                GetGiftSuccess,
                null
            );
            return;
        }
        var clicks = GlobalData.RandomEventModel.ClickBuyDict;
        var now = Now;
        // The bound is inclusive: a tap 119999 after the last accepted one is refused, one at
        // 120000 goes through. A refused tap leaves the stored time alone, so it does not lengthen
        // the wait. The times live in the model, so closing and reopening the window does not
        // reset them.
        if (clicks.TryGetValue(_shown.Id, out var last) && now - last <= BuyGuardMs)
        {
            FlowText.ShowMessage(I18NManager.Get("Activity_LimitBuy"), 0.5f);
            return;
        }
        clicks[_shown.Id] = now;
        if (_shown.GetProduct() is { } product)
        {
            // The offer's id travels with the product, tying the purchase to this offer.
            product.ExtInt = _shown.Id;
            SdkHelper.PayAgent.PayGift(product, PayType.None);
        }
        Close();
    }

    public void GetGiftSuccess(ReceiveFreeTriggerGiftRes res)
    {
        LoadingOverlay.Instance.Hide();
        RewardUtil.AddReward(res.Award);
        // The place is copied for the callback, which may run after this window has closed.
        // ShowGiftWindow drops expired offers, opens nothing if none are left, and SetData pulls a
        // place past the end back to the last offer.
        var index = _index;
        var awards = PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path);
        awards.SetData(res.Award);
        awards.WindowActionCallback = _ => RandomEventManager.ShowGiftWindow(index);
        GlobalData.RandomEventModel.UpdateDate(res.UserTriggerGift);
        Close();
    }

    protected override void Awake()
    {
        base.Awake();
        _title = Find<Text>("window/TitleText");
        _desc = Find<Text>("window/Desc");
        _time = Find<Text>("window/TimeText");
        _price = Find<Text>("window/BuyBtn/Text");
        _free = Find<Text>("window/BuyBtn/FreeText");
        _originalPrice = Find<Text>("window/OriginalPriceText");
        _content = Find("window/Content");
        _left = Find("window/LeftBtn");
        _right = Find("window/RightBtn");
        _left.GetComponent<Button>().Clicked += ShowPrev;
        _right.GetComponent<Button>().Clicked += ShowNext;
        Find<Button>("window/BuyBtn").Clicked += OnBuyGift;
    }

    protected override void OnDestroy()
    {
        // The ticker calls into this window, so it must not outlive it.
        ClientTimer.Instance.RemoveCountDown(_countDown);
        base.OnDestroy();
    }

    private void Tick()
    {
        // An offer whose expiry equals the current time already counts as expired.
        if (_shown.MaturityTime - Now > 0)
        {
            ShowTimeLeft();
            return;
        }
        // The id and place are read before the window closes, and the offer is deleted before the
        // next window opens, so that it is not shown again. With A, B and C on offer and B
        // expiring at place 1, C is then at place 1.
        var (expired, index) = (_shown.Id, _index);
        ClientTimer.Instance.RemoveCountDown(_countDown);
        Close();
        GlobalData.RandomEventModel.Delete([expired]);
        RandomEventManager.ShowGiftWindow(index);
    }

    private void ShowTimeLeft() =>
        _time.Value =
            I18NManager.Get("RandowEventWindow_Time", DateUtil.GetTimeFormat4(_shown.MaturityTime - Now))
            + I18NManager.Get("RandowEventWindow_Later");

    private void ShowPrice(TriggerGiftVo gift)
    {
        var product = gift.GetProduct();
        _price.Value = product?.AreaPrice ?? "";
        var original = gift.Rule.OriginalPrice;
        // The yuan form is used for the Chinese setting or a product priced in that currency;
        // otherwise the product converts the amount and its currency goes in front.
        _originalPrice.Value =
            I18NManager.Get("RandowEventWindow_OriginalPrice")
            + (
                AppConfig.Instance.isChinese == "true" || product?.Curreny == Constants.CHINACURRENCY
                    ? ProductVo.InYuan(original)
                    : $"{product?.Curreny} {product?.GetOriginalPrice(original)}"
            );
    }

    private void ShowRewards(List<RewardVo> rewards)
    {
        // The slots are the children already in the window, reused for each offer. With five slots
        // and three rewards, slots 3 and 4 are hidden, and they are shown again when a later offer
        // fills them.
        foreach (var (k, child) in _content.Children.Index())
        {
            if (k >= rewards.Count)
            {
                child.Hide();
                continue;
            }
            var reward = rewards[k];
            child.Find<RawImage>("Image").Texture = ResourceManager.Load<Texture>(reward.IconPath);
            child.Find<Text>("NumText").Value = reward.Num.ToString(CultureInfo.InvariantCulture);
            var button = child.GetComponent<Button>();
            button.SetListener(() => TellWhatItIs(reward));
            child.Show();
        }
    }

    private static void TellWhatItIs(RewardVo reward)
    {
        if (ClientData.GetItemDescById(reward.Id, reward.Resource) is { } description)
            FlowText.ShowMessage(description.ItemDesc, 0.5f);
    }

    private void ShowLead()
    {
        var npc = GlobalData.PlayerModel.PlayerVo.NpcId;
        // The window holds a separate image object per NPC; without one for the player's NPC, no
        // lead is shown.
        if (TryFind($"window/RoleImage{npc}") is not { } role)
            return;
        role.GetComponent<RawImage>().Texture = ResourceManager.Load<Texture>($"Background/PersonIcon/Npc{npc}");
        role.Show();
    }
}
