/*
 * Shows what the stage on the current page costs, lets the player pay with the evolution item or
 * with spare copies of the card, and schedules a gift offer. InitPaymentChoice wires the choice
 * panel from Awake; after that ShowCosts runs on each page fill and needs _vo and _cardEvoRulePb
 * to be set for that page. The two toggles hold the player's choice, which ChooseCardResolve turns
 * into the number sent with the confirm event. ScheduleOffer and WithdrawOffer share _isTrigger,
 * so turning pages does not schedule a second offer.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Evolution;

// A stage costs plain materials and the lead's evolution item, for which spare copies of the card can stand in.
public sealed partial class EvolutionWindow
{
    private const float CrossFadeSeconds = 1;
    private const float CrossFadeRest = 2;
    private const float OfferDelay = 3;

    private Toggle _itemsToggle = null!;
    private Toggle _copiesToggle = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Tween? tween;
    private bool _isTrigger;

    /// <summary>1 when spare copies are to be spent, 0 for items alone.</summary>
    public int ChooseCardResolve => _copiesToggle.IsOn ? 1 : 0;

    /// <summary>
    /// One copy is the card itself and is not for spending: a Num of 3 means two spare copies.
    /// </summary>
    private int SpareCopies => _vo.Num - 1;
    private int EvolutionItem => _vo.EvolutionRequirePropId();

    /// <summary>The card's head picture, from its date rule.</summary>
    private Texture? Head => _vo.CardAppointmentRuleVo is { } date ? CardArt.Load(date.SmallPicPath) : null;

    /// <summary>
    /// How many evolution items one spent copy counts for. The rule must exist for this credit and
    /// lead, and its EvoResolve must have an entry for the evolution item.
    /// </summary>
    private int ItemsPerCopy =>
        GlobalData.CardModel.GetCardResolveRule(_vo.CardVo.Credit, _vo.CardVo.Player)!.EvoResolve[EvolutionItem];

    private void InitPaymentChoice()
    {
        var panel = Find("ChoosePropBG");
        panel.Hide();
        panel.GetButton().Clicked += panel.Hide;
        panel.GetButton("Proptogglepanel/OkBtn").Clicked += panel.Hide;
        _itemsToggle = panel.GetToggle("Proptogglepanel/PropBg/BG");
        _copiesToggle = panel.GetToggle("Proptogglepanel/PropBg/BG1");
        _copiesToggle.Changed += isOn =>
        {
            // Choosing copies without having a spare one is undone here: PreferCopies then finds
            // none and turns the items toggle back on.
            if (!isOn || SpareCopies > 0)
                return;
            PreferCopies();
            FlowText.ShowMessage(I18NManager.Get("Card_CardNumDontEnough"));
        };
    }

    private void ShowCosts()
    {
        Find<Text>("RuleText").Value = I18NManager.Get("Card_GetResolveItem", ItemsPerCopy);
        Find<RawImage>("RuleText/Image").Texture = CardArt.ItemIcon(EvolutionItem);
        Find<Text>("SmallImage/NumBg/Text").Value = $"{SpareCopies}/{_cardEvoRulePb.UseCardNum}";
        Find<Text>("CostGold/Num").Value = I18NManager.Get("Card_CostEvoGoldNeed", _cardEvoRulePb.GoldNeed);

        var slots = Find("PropBg").Children;
        foreach (var slot in slots)
            slot.Hide();
        var alternates = _cardEvoRulePb.Consume.Keys.Any(IsEvolutionItem);
        // A blend that is running goes on across a page turn if the new stage costs an evolution
        // item too. The first slot must then keep its alphas: a reset during a rest would hide the
        // head until the tween next wrote to it.
        var isAlternating = alternates && tween is { IsAlive: true };
        // Zip stops at the shorter side, so slots without a cost stay hidden from the loop above.
        foreach (var (slot, (itemId, needed)) in slots.Zip(_cardEvoRulePb.Consume))
            ShowMaterial(slot, itemId, needed, keepsBlend: isAlternating && slot == slots[0]);
        AlternateWithHead(slots[0], alternates);
        PreferCopies();
    }

    /// <param name="keepsBlend">The slot alternates with the card's head already, and goes on doing so.</param>
    private void ShowMaterial(SceneObject slot, int itemId, int needed, bool keepsBlend)
    {
        slot.Show();
        var icon = slot.GetChild(0);
        // Only the first slot shows the card's head, in turn with its item.
        if (!keepsBlend)
            (slot.GetChild(1).GetRawImage().Alpha, icon.GetRawImage().Alpha) = (0, 1);
        icon.GetRawImage().Texture = CardArt.ItemIcon(itemId);
        CardArt.ShowStock(icon.GetText("Text"), PropUtils.GetUserPropNum(itemId), needed);
        slot.GetButton()
            .SetListener(
                IsEvolutionItem(itemId)
                    ? () => OpenPaymentChoice(itemId, needed)
                    : () => FlowText.ShowMessage(I18NManager.Get("Card_GetByVisit"))
            );
    }

    private void AlternateWithHead(SceneObject slot, bool alternates)
    {
        var (item, head) = (slot.GetChild(0).GetRawImage(), slot.GetChild(1).GetRawImage());
        // A headShare of 0 shows the item alone and 1 the head alone; 0.25 gives the item an alpha
        // of 0.75 and the head 0.25.
        void Blend(float headShare) => (item.Alpha, head.Alpha) = (1 - headShare, headShare);

        if (!alternates)
        {
            // The tween writes to the same two images, so it has to end before the alphas are
            // reset, or its next step would overwrite them.
            tween?.Kill();
            Blend(0);
            return;
        }
        // Set even when the blend is already running, because SetData may have brought another
        // card since it began.
        head.Texture = Head;
        if (tween is { IsAlive: true })
            return;
        Blend(0);
        // One round takes six seconds: one to fade to the head, two at rest, one to fade back and
        // two at rest.
        tween = Tweens
            .Sequence(this)
            .Append(Tweens.To(this, 0, 1, CrossFadeSeconds, Blend))
            .AppendInterval(CrossFadeRest)
            .Append(Tweens.To(this, 1, 0, CrossFadeSeconds, Blend))
            .AppendInterval(CrossFadeRest)
            .SetLoops(Tween.Forever);
    }

    /// <summary>Whether an item is one of the leads' evolution items, which copies can stand in for.</summary>
    private static bool IsEvolutionItem(int itemId) => ItemIds.LeadOfEvolutionItem(itemId) != PlayerPB.None;

    private void OpenPaymentChoice(int itemId, int needed)
    {
        // An earlier choice is dropped whenever the panel opens; the toggles start again from the
        // number of spare copies.
        PreferCopies();
        _itemsToggle.Find<RawImage>("Prop").Texture = CardArt.ItemIcon(itemId);
        CardArt.ShowStock(_itemsToggle.Find<Text>("Prop/Text"), PropUtils.GetUserPropNum(itemId), needed);
        _copiesToggle.Find<RawImage>("Head").Texture = Head;
        CardArt.ShowStock(_copiesToggle.Find<Text>("Head/Text"), SpareCopies, _cardEvoRulePb.UseCardNum);
        Find("ChoosePropBG").Show();
    }

    private void PreferCopies()
    {
        _copiesToggle.SetSilently(SpareCopies > 0);
        _itemsToggle.SetSilently(SpareCopies == 0);
    }

    /// <summary>Offers a gift, once per opening, to a player who lacks just one of the two kinds of cost.</summary>
    private void ScheduleOffer()
    {
        if (_isTrigger)
            return;
        _isTrigger = true;

        // Copies count only up to UseCardNum. With 10 items per copy, 3 spare copies and a
        // UseCardNum of 2 they add 20, so a need of 50 is met by 30 held items.
        var fromCopies = ItemsPerCopy * Math.Min(SpareCopies, _cardEvoRulePb.UseCardNum);
        // The last evolution item of the stage sets the flag.
        var hasItem = false;
        foreach (var (itemId, needed) in _cardEvoRulePb.Consume.Where(cost => IsEvolutionItem(cost.Key)))
            hasItem = PropUtils.GetUserPropNum(itemId) + fromCopies >= needed;
        // The first two plain materials decide. The length test below is needed because All is
        // true for an empty array.
        var materials = _cardEvoRulePb.Consume.Where(cost => !IsEvolutionItem(cost.Key)).Take(2).ToArray();
        var hasMaterials =
            materials.Length > 0 && materials.All(cost => PropUtils.GetUserPropNum(cost.Key) >= cost.Value);
        // The two flags are worked out now, but Offer reads the page when the delay ends. Turning
        // the page meanwhile therefore decides which offer appears, if any.
        CallAfter(OfferDelay, () => Offer(hasItem, hasMaterials));
    }

    private void Offer(bool hasItem, bool hasMaterials)
    {
        var lead = _vo.CardVo.Player;
        if (_curPageIndex == OutfitPage && hasItem && !hasMaterials)
            GiftOffers.ForLackOfEvolutionMaterials(lead);
        else if (_curPageIndex == ArtworkPage && !hasItem && hasMaterials)
            GiftOffers.ForLackOfEvolutionItem(lead);
    }

    /// <summary>
    /// SetData calls this before it takes over a card, so an offer still waiting for the former
    /// data is dropped and a new one may be scheduled.
    /// </summary>
    private void WithdrawOffer()
    {
        CancelCalls();
        _isTrigger = false;
    }
}
