/*
 * Shows the capsule machine and plays the light that leads to a drawn prize. A tap raises the draw
 * event with OnDrawSucc as its callback; the controller checks the price, sends the request and
 * calls back with the prize's id. The light then runs as a routine and ends in Over, which raises
 * the event on which the controller presents the prize and asks for fresh state. FinishAnimation
 * takes the same exit early, so a light cut short still delivers its prize.
 */
using System.Collections;
using System.Globalization;

namespace Encore.Game.Modules.Event.Capsule;

/// <summary>The nine slots of the capsule machine, the tokens held, the next price, and the running light of a draw.</summary>
public sealed class ActivityCapsuleTemplateDrawView : View
{
    private const int Slots = 9;
    private const int Steps = 20;
    private const float Increment = 0.01f;
    private const float Blink = 0.1f;

    private readonly ActivityCapsuleTemplateDrawPoolItem[] _drawPool = new ActivityCapsuleTemplateDrawPoolItem[Slots];
    private Button _btnLottery = null!;
    private Button _haveNumBtn = null!;
    private RawImage _haveNumIcon = null!;
    private Text _haveNumText = null!;
    private RawImage _costNumIcon = null!;
    private Text _costNumText = null!;
    private List<int> _disableIds = [];
    /// <summary>
    /// True while a light runs; it blocks the draw button and tells FinishAnimation that there is
    /// something to end.
    /// </summary>
    private bool _drawAnimState;
    private int _finalId = -1;
    /// <summary>
    /// A prize whose light could not start because the machine was hidden; OnEnable takes it up.
    /// </summary>
    private int? _heldPrize;

    public void SetData(ActivityCapsuleTemplateModel model)
    {
        // Stops at the shorter of the two, so with fewer than nine prizes the remaining slots keep
        // what they had.
        for (var k = 0; k < Slots && k < model.capsuleItemIds.Count; k++)
        {
            _drawPool[k].id = model.capsuleItemIds[k];
            _drawPool[k].SetData(model.GetCapsuleItem(_drawPool[k].id)!, model);
        }
        _disableIds = model.gainCapsuleItems;
        // Without a cost item the icons, price and held count stay as they were; the slots and won
        // ids are already updated by then.
        if (model.costItem is not { } cost)
            return;
        _haveNumIcon.Texture = _costNumIcon.Texture = PropUtils.GetPropIcon(cost.ResourceId);
        _haveNumIcon.Color = _costNumIcon.Color = Color.White;
        _costNumText.Value = "x" + cost.Num.ToString(CultureInfo.InvariantCulture);
        UpdateUserProp(model);
    }

    public void UpdateUserProp(ActivityCapsuleTemplateModel model)
    {
        if (model.costItem is { } cost)
            _haveNumText.Value = $"{PropUtils.GetUserPropNum(cost.ResourceId)}";
    }

    public void OnDrawSucc(int id)
    {
        StopAllRoutines();
        // A reply that comes while a battle covers the machine holds its light until the machine shows again.
        if (!SceneObject.ActiveInHierarchy)
        {
            _heldPrize = id;
            return;
        }
        StartRoutine(DoLotteryAnim(id));
    }

    /// <summary>Ends a running light where it would have stopped, and presents its prize.</summary>
    public void FinishAnimation()
    {
        if (!_drawAnimState)
            return;
        StopAllRoutines();
        // Clears every slot, because the lit one is known only inside the stopped routine.
        foreach (var slot in _drawPool)
            slot.SetSelectState(false);
        Over(_finalId);
    }

    protected override void OnEnable()
    {
        if (_heldPrize is not { } id)
            return;
        // Cleared before the light starts, so that showing the machine again does not replay it.
        _heldPrize = null;
        StartRoutine(DoLotteryAnim(id));
    }

    protected override void Awake()
    {
        for (var k = 0; k < Slots; k++)
        {
            _drawPool[k] = Find($"LotteryPool/{k + 1}").AddComponent<ActivityCapsuleTemplateDrawPoolItem>();
            _drawPool[k].id = k;
        }
        _btnLottery = Find<Button>("BtnLottery");
        _haveNumBtn = Find<Button>("HaveNum");
        _haveNumIcon = Find<RawImage>("HaveNum/Icon");
        _haveNumText = Find<Text>("HaveNum/Num");
        _costNumIcon = Find<RawImage>("CostNum/Icon");
        _costNumText = Find<Text>("CostNum/Num");
        _btnLottery.Clicked += OnBtnLotteryClick;
        _haveNumBtn.Clicked += OnBtnCostClick;
        // Done once here, since the shift is relative and would add up if repeated on each
        // refresh.
        _haveNumBtn.SceneObject.Box.AnchoredPosition -= new Vector2(0, ModuleManager.OffY);
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
    }

    private void OnBtnLotteryClick()
    {
        // Covers only the running light. Between the tap and the reply this is still false, and
        // the controller's own flag drops a second tap.
        if (_drawAnimState)
            return;
        EventDispatcher.TriggerEvent<Action<int>>(EventConst.ActivityCapsuleTemplateDraw, OnDrawSucc);
    }

    private static void OnBtnCostClick() =>
        FlowText.ShowMessage(I18NManager.Get("ActivityCapsuleTemplate_drawCostTips"));

    private IEnumerator DoLotteryAnim(int finalId)
    {
        (_drawAnimState, _finalId) = (true, finalId);
        // Won prizes are left out. The new prize normally still counts, because the won ids are
        // refreshed only after the light ends.
        var candidates = _drawPool.Where(slot => !_disableIds.Contains(slot.id)).ToList();
        // With eight of nine prizes won there is a single slot left and nothing to run through, so
        // the prize is presented at once.
        if (candidates.Count < 2)
        {
            Over(finalId);
            yield break;
        }

        var used = new List<ActivityCapsuleTemplateDrawPoolItem>();
        var interval = 0.01f;
        ActivityCapsuleTemplateDrawPoolItem? lit = null;
        for (var step = 0; step < Steps; step++)
        {
            lit?.SetSelectState(false);
            // When each candidate has been lit once, the lists swap and a new round begins: nine
            // candidates give rounds of 9, 9 and 2 steps.
            if (candidates.Count == 0)
                (candidates, used) = (used, candidates);
            lit = candidates[Rng.Range(0, candidates.Count)];
            lit.SetSelectState(true);
            candidates.Remove(lit);
            used.Add(lit);
            // Raised before the wait, so the steps last from 0.02 to 0.21 seconds, about 2.3
            // seconds in all, and the light slows down.
            interval += Increment;
            yield return Wait.Seconds(interval);
        }

        // The run stops at random, so the light takes one more step to the prize's slot. If that
        // slot is not among the candidates, it stays where it stopped.
        if (finalId != -1 && lit!.id != finalId)
        {
            lit.SetSelectState(false);
            candidates.AddRange(used);
            lit = candidates.FirstOrDefault(slot => slot.id == finalId) ?? lit;
            lit.SetSelectState(true);
            yield return Wait.Seconds(interval);
        }

        foreach (var on in new[] { false, true, false, true })
        {
            lit!.SetSelectState(on);
            yield return Wait.Seconds(Blink);
        }
        lit!.SetSelectState(false);
        Over(finalId);
    }

    private void Over(int finalId)
    {
        _finalId = -1;
        // Raised before the flag drops, so the button stays blocked while the event goes out. The
        // id comes from the parameter, as the field has just been reset.
        EventDispatcher.TriggerEvent(EventConst.ActivityCapsuleTemplateDrawAnimOver, finalId);
        _drawAnimState = false;
    }
}
