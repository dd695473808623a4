/*
 * Keeps the cards in step with the act slots. SetData has to come first: it stores the slots and
 * the model, draws the cards, wires their taps and starts the ticker behind UpdateAutoChange,
 * which writes the count-downs and asks for a new list when a time has run out. Taps go out as
 * messages; the results come back through RefreshStartItemData, which finds its card by PosIndex,
 * and RefreshOneActivity, which goes by the face kept in _curChooseTransform.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>
/// One card for each act slot. An offered act shows its face of title, time, rewards and change price; a started one
/// turns over to its bus ride, which counts down to the collect button.
/// </summary>
public sealed partial class ActivityChooseView : View
{
    private const float ToastSeconds = 0.5f;
    private const string CountDownName = "UpdateAutoChange";

    private SceneObject _activityList = null!;
    private Text _autoChangeTips = null!;
    private Text _costtime = null!;

#pragma warning disable CS0169 // A next time that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A next time that nothing uses.")]
    private readonly long _nexttime;
#pragma warning restore CS0169
    private TimerHandler? _handle;
    private List<UserEncourageActVo> _useencourageActVos = [];

    // The animation object of the card being drawn.
    private SceneObject? _actAni;

    [SuppressMessage("Style", "IDE0052", Justification = "Made empty with the view; nothing fills it.")]
    private readonly List<SceneObject> _aniList = [];
    private SupporterActivityModel _supporterActivityModel = null!;
    private SceneObject _addSign = null!;

    // Closed while an act list is asked for because a running act has come to its end; the next SetData opens it.
    private bool _lock;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int lastcost;

    // A face of the card that the player acted on last, which the reply redraws.
    private SceneObject? _curChooseTransform;

    protected override void Awake()
    {
        base.Awake();
        _activityList = Find("Viewport/Content");
        _autoChangeTips = Find<Text>("TipsBg/Tips");
        _costtime = Find<Text>("Icon/Num");
        _addSign = Find("SupporterEnergy/CostNum/AddSign/OnClick");
        // Nothing is known of the slots yet; SetActivityItemData switches a card on when it draws
        // it.
        foreach (var card in _activityList.Children)
            card.SetActive(false);
        _addSign
            .GetOrAddComponent<Button>()
            .SetListener(() => Send(MessageConst.CMD_SUPPORTERACTIVITY_BUYENCOURAGEPOWER));
        Find("Icon/Icon")
            .GetOrAddComponent<Button>()
            .SetListener(() => Send(MessageConst.CMD_SUPPORTERACTIVITY_BuyInner));
    }

    protected override void OnDestroy()
    {
        // The ticker calls back into this view, so it has to be removed before the view is gone.
        ClientTimer.Instance.RemoveCountDown(_handle);
        _handle = null;
        base.OnDestroy();
    }

    [MemberNotNull(nameof(_supporterActivityModel))]
    public void SetData(List<UserEncourageActVo> slots, SupporterActivityModel model, int refreshCount, long next)
    {
        (_useencourageActVos, _supporterActivityModel, _lock) = (slots, model, false);
        for (var i = 0; i < _activityList.ChildCount; i++)
        {
            // A card without a slot is left as it was, which means hidden if it was never drawn.
            // Slots beyond the last card are not drawn.
            if (i >= slots.Count)
                continue;
            var card = _activityList.GetChild(i);
            // Card i takes slots[i], while later updates find the card by PosIndex, so the list
            // has to be in PosIndex order for both to reach the same card.
            SetActivityItemData(card, slots[i]);
            if (slots[i].StartState == 1)
                card.GetOrAddComponent<Button>().ClearListeners();
            else
                OpenOnTap(card, slots[i]);
        }
        // The cards drawn above still carry the price from before, so this has to follow and write
        // the new one on all of them.
        refreshCostGoldNum(refreshCount);
        // SetData runs again for each new list; without this removal the tickers would add up.
        ClientTimer.Instance.RemoveCountDown(_handle);
        _handle = ClientTimer.Instance.AddTicker(CountDownName, 1, _ => UpdateAutoChange(), Owners.NoScreen);
        // A next time of 0 means that none was given, and the model keeps the one it has.
        if (next != 0)
            model.NextTime = next;
    }

    public void SetLeftTimes(int n) =>
        _costtime.Value = I18NManager.Get("SupporterActivity_LeftTime") + n.ToString(CultureInfo.InvariantCulture);

    public void refreshCostGoldNum(int refreshCount)
    {
        // The count is of changes already made, and the price wanted is that of the next: after 2
        // changes the rule for the 3rd is looked up. Without such a rule the price is 0.
        lastcost = _supporterActivityModel.GetRefreshCost(refreshCount + 1)?.Gold ?? 0;
        foreach (var card in _activityList.Children)
            card.Find<Text>("NotSupport/Icon/Num").Value = lastcost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>After a start, a collection or an early finish; a collected slot holds a new offer to open.</summary>
    public void RefreshStartItemData(UserEncourageActVo vo, bool isReceiveAwrad)
    {
        var card = _activityList.GetChild(vo.PosIndex);
        // SetData clears the tap of a started card, so it has to be set again here before the new
        // offer can open.
        if (isReceiveAwrad)
            OpenOnTap(card, vo);
        SetActivityItemData(card, vo);
    }

    /// <summary>Turns the changed card round to its new offer.</summary>
    public void RefreshOneActivity(UserEncourageActVo uservo)
    {
        // Needs the offered face of the card that was acted on, as the change button and
        // GoToFansModule store it; the new offer is written onto this very face.
        var face = _curChooseTransform!;
        var card = face.Parent!;
        var rule = _supporterActivityModel.RuleOf(uservo);
        OpenOnTap(card, uservo);
        // The new act is drawn in the callback, when both faces are at their farthest, so the
        // change of content isn't seen in place.
        RefreshActTween(face, card.Find("HasSupport"), card.SiblingIndex == 1, () =>
        {
            _actAni = ShowAnimation(card, rule);
            PauseScene(_actAni);
            SetSkeleton(_actAni, rule, playing: false);
            SetNotSupportData(face, rule, uservo);
        });
    }

    /// <summary>
    /// Lets the guide open the first card just as a tap on it would, with the same checks.
    /// </summary>
    public void GoToFansModule() => GoToFansModule(_activityList.GetChild(0));

    public void GoToFansModule(SceneObject card)
    {
        // A card gets its ActCard from OpenOnTap, so one that was never opened to taps has no slot
        // and is ignored, as is an act already started.
        if ((card.TryGetComponent(typeof(ActCard)) as ActCard)?.Slot is not { } slot || slot.StartState == 1)
            return;
        var rule = _supporterActivityModel.RuleOf(slot);
        // The required level itself is enough: level 5 opens an act that asks for 5, and level 4
        // gets the message.
        if (GlobalData.PlayerModel.PlayerVo.Level < rule.DepartmentLevel)
        {
            FlowText.ShowMessage(I18NManager.Get("SupporterActivity_LevelNoEnough"), ToastSeconds);
            return;
        }
        // Kept before the detail opens, because the act can be changed from there too, and the
        // redraw then needs this card.
        _curChooseTransform = card.Find("NotSupport");
        Log.Info($"Opens card {card.SiblingIndex} of the slot at {slot.PosIndex}");
        SendMessage(new Message(MessageConst.CMD_SUPPORTERACTIVITY_SHOW_FANSDETAIL, slot));
    }

    /// <summary>Asks for new offers in every slot; no control of this screen does so.</summary>
    public void ChangeAcitvity()
    {
        // Two collected slots still allow the request; three or more stop it.
        if (_useencourageActVos.Count(slot => slot.AwardState == 1) > 2)
            FlowText.ShowMessage(I18NManager.Get("SupporterActivity_HasDoneAct"), ToastSeconds);
        else
            SendMessage(new Message(MessageConst.CMD_SUPPORTERACTIVITY_REFRESH, MessageReciverType.CONTROLLER));
    }

    private void UpdateAutoChange()
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        // The list is asked for as soon as the two times are equal, so the tip below never shows a
        // wait of zero or less.
        if (_supporterActivityModel.NextTime <= now)
            Send(MessageConst.CMD_SUPPORTERACTIVITY_GETMYENCOURAGE);
        else
            _autoChangeTips.Value = I18NManager.Get(
                "SupporterActivity_LaterRefresh",
                DateUtil.GetTimeFormat4(_supporterActivityModel.NextTime - now)
            );
        UpdateLeftTime(now);
    }

    private void UpdateLeftTime(long now)
    {
        // Stops at the shorter of the two, as there may be fewer slots than cards or the reverse.
        for (var i = 0; i < _activityList.ChildCount && i < _useencourageActVos.Count; i++)
        {
            var slot = _useencourageActVos[i];
            if (slot.StartState != 1)
                continue;
            var remaining = slot.FinishTime(_supporterActivityModel.RuleOf(slot)) - now;
            if (remaining > 0)
                _activityList
                    .GetChild(slot.PosIndex)
                    .Find<Text>("HasSupport/ActivityState/DoingActivity/TimeLabel")
                    .Value = I18NManager.Get("SupporterActivity_Left") + DateUtil.GetTimeFormat4(remaining);
            // Asks once for a fresh list when a running act ends and its card doesn't yet show the
            // collect button. If two acts end on the same tick, the first closes the lock and the
            // second sends nothing. At exactly 0 neither this nor the label above runs, and the
            // next tick decides.
            if (!slot.CanReceiveAward && remaining < 0 && slot.AwardState == 0 && !_lock)
            {
                _lock = true;
                Send(MessageConst.CMD_SUPPORTERACTIVITY_GETMYENCOURAGE);
            }
        }
    }

    private void OpenOnTap(SceneObject card, UserEncourageActVo slot)
    {
        // The slot is kept on the card and not only in the listener, so that GoToFansModule can
        // read it when the guide calls without a tap.
        card.GetOrAddComponent<ActCard>().Slot = slot;
        card.GetOrAddComponent<Button>().SetListener(() => GoToFansModule(card));
    }

    private void Send(string name) => SendMessage(new Message(name));
}
