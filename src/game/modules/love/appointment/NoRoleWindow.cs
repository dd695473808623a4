/*
 * Fills a window's card slots from an appointment rule. Awake hides each slot, then SetData turns
 * on those whose place in ActiveCards holds a card id, so Awake has to run first.
 */
namespace Encore.Game.Modules.Love.Appointment;

/// <summary>Tells which card a date needs before it can begin.</summary>
public sealed class NoRoleWindow : Window
{
    private SceneObject _btnGroup = null!;
    private Text _tips = null!;

    public void SetData(AppointmentRuleVo vo)
    {
        _tips.Value = I18NManager.Get("LoveAppointment_NoRoleWindowTips");
        foreach (var (index, slot) in _btnGroup.Children.Index())
        {
            // The slot's index picks its card. Past the end of ActiveCards the default 0 fails the
            // pattern, as does any id of 0 or less, and the slot keeps its state: with one card,
            // only slot 0 is filled.
            if (vo.ActiveCards.ElementAtOrDefault(index) is not (> 0 and var cardId))
                continue;
            slot.SetActive(true);
            slot.Find<RawImage>("RoleImage").Texture = ResourceManager.Load<Texture>(
                $"Card/Image/MiddleCard/{cardId}",
                ModuleConfig.MODULE_LOVEAPPOINTMENT
            );
            var card = GlobalData.CardModel.GetCardBase(cardId)!;
            slot.Find<Text>("Text").Value = CardVo.SpliceCardName(card.CardName, card.Player);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _btnGroup = Find("BtnGroup");
        _tips = Find<Text>("Tips");
        foreach (var slot in _btnGroup.Children)
            slot.SetActive(false);
    }
}
