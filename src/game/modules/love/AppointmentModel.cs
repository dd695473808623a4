using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love;

/// <summary>The dates, each tied to a card and played gate by gate, and the player's progress in them.</summary>
public sealed class AppointmentModel : Model
{
    private const int DateIdsPerLead = 1000;
    private const int GateCount = 4;
    private const int GroupIdBase = 10000;

    private List<AppointmentRuleVo>? _appointmentRuleVos;
    private List<UserAppointmentVo> _userAppointmentVo = [];

    [SuppressMessage("Style", "IDE0052", Justification = "The last lead's dates are kept; nothing reads them yet.")]
    private List<AppointmentRuleVo> _targetAppointmentVo = [];

    /// <summary>Every date, in rule order; empty until the rules have come.</summary>
    public List<AppointmentRuleVo> AppointmentRules => _appointmentRuleVos ?? [];

    internal IReadOnlyList<UserAppointmentVo> UserAppointments => _userAppointmentVo;

    /// <summary>The date open in the date screens.</summary>
    public AppointmentRuleVo? CurAppointmentRuleVo { get; private set; }

    /// <summary>The rules, which are taken from the first reply only.</summary>
    public List<AppointmentRuleVo> GetAppointmentRules(AppointmentRuleRes res) =>
        _appointmentRuleVos ??= [.. res.AppointmentRules.Select(rule => new AppointmentRuleVo(rule))];

    public void InitMyAppointmentData(MyAppointmentRes res) =>
        _userAppointmentVo = [.. res.UserAppointments.Select(date => new UserAppointmentVo(date))];

    /// <summary>Updates a known record in place, so that screens holding it see the change.</summary>
    public void UpdateUserAppointment(UserAppointmentPB pb)
    {
        if (GetUserAppointment(pb.AppointmentId) is { } known)
            known.Update(pb);
        else
            _userAppointmentVo.Add(new UserAppointmentVo(pb));
    }

    public void SetCurAppointmentRule(AppointmentRuleVo rule) => CurAppointmentRuleVo = rule;

    public AppointmentRuleVo? GetAppointmentRule(int id) => _appointmentRuleVos?.Find(rule => rule.Id == id);

    public UserAppointmentVo? GetUserAppointment(int id) => _userAppointmentVo.Find(date => date.AppointmentId == id);

    public GateState IsGateActive(int id, int gate) =>
        GetUserAppointment(id) switch
        {
            { } date when date.FinishGateInfos.Contains(gate) => GateState.Finish,
            { } date when date.ActiveGateInfos.Contains(gate) => GateState.Active,
            _ => GateState.NotAcive,
        };

    /// <summary>The dates of one group: a date of id n belongs to the group n / 1000 + 10000, a lead's role id.</summary>
    public List<AppointmentRuleVo>? GetTargetData(int group)
    {
        if (_appointmentRuleVos.OrLog("No target AppointmentVo") is not { } rules)
            return null;
        _targetAppointmentVo = rules.FindAll(rule => rule.Id / DateIdsPerLead + GroupIdBase == group);
        return _targetAppointmentVo;
    }

    public UserAppointmentVo? GetCardAppointmentVo(int cardId) =>
        GetCardAppointmentRuleVo(cardId) is { } rule ? GetUserAppointment(rule.Id) : null;

    public AppointmentRuleVo? GetCardAppointmentRuleVo(int cardId) =>
        _appointmentRuleVos?.Find(rule => rule.ActiveCards is [var first, ..] && first == cardId);

    /// <summary>The date has a gate that can be played or opened, or a photo still to be picked up.</summary>
    public bool NeedSetRedPoint(UserAppointmentVo date, int cardId)
    {
        if (GlobalData.CardModel.GetUserCardById(cardId) is not { } card)
            return false;
        var finished = date.FinishGateInfos.Count;
        if (date.ActiveState != 1 || finished == 0 || date.ActiveGateInfos.Count != finished)
            return true;

        var gates = GetAppointmentRule(date.AppointmentId)?.GateInfos ?? [];
        var next = gates.ElementAtOrDefault(finished);
        return finished switch
        {
            < GateCount - 1 => next is not null && card.Star >= next.Star,
            GateCount - 1 => next is not null && (int)card.Evolution >= next.Evo,
            GateCount => gates
                .SelectMany(gate => gate.Awards)
                .Any(photo => !GlobalData.DiaryElementModel.IsUserElement(photo.ResourceId)),
            _ => false,
        };
    }

    /// <summary>Gives the player the awards of the gate that was finished last.</summary>
    public void UpdatePassGateAwardToProp(UserAppointmentVo date)
    {
        if (date.FinishGateInfos is not [.., var last])
            return;
        foreach (var gate in GetAppointmentRule(date.AppointmentId)!.GateInfos.Where(gate => gate.Gate == last))
            RewardUtil.AddReward(gate.Awards);
    }
}
