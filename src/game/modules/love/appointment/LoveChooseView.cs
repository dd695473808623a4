namespace Encore.Game.Modules.Love.Appointment;

/// <summary>The four leads, standing side by side, each tapped only on his own figure.</summary>
public sealed class LoveChooseView : View
{
    /// <summary>How opaque a lead's figure must be where a tap lands for the tap to be his.</summary>
    private const float FigureThreshold = 0.1f;
    private static readonly int[] Leads = [10004, 10002, 10001, 10003];

    private SceneObject _rolesContent = null!;

    public void SetData(List<AppointmentRuleVo>? rules, AppointmentModel model)
    {
        foreach (var (index, button) in _rolesContent.Children.Index())
        {
            var lead = Leads[index];
            button.GetComponent<Image>().AlphaHitTestMinimumThreshold = FigureThreshold;
            PointerClickListener.Get(button).onClick = _ => GoToJournal(lead);
            button.Find("RedPoint").SetActive(WantsAttention(model, lead));
        }
    }

    public void GoToJournal(int lead) =>
        SendMessage(new Message(MessageConst.CMD_APPOINTMENT_SHOW_JOURNALCHOOSE, lead, MessageReciverType.DEFAULT));

    protected override void Awake() => _rolesContent = Find("Viewport/Content");

    private static bool WantsAttention(AppointmentModel model, int lead) =>
        (model.GetTargetData(lead) ?? []).Any(rule =>
            model.GetUserAppointment(rule.Id) is { } date
            && rule.ActiveCards.Any(card => model.NeedSetRedPoint(date, card))
        );
}
