/*
 * Start asks for the rules table first, and only its reply sends the request for the player's
 * visits. That second reply fills the model and then redraws the hub through Refeash. Taps on a
 * lead come in as events and leave as module messages that carry the lead.
 */
namespace Encore.Game.Modules.Visit.Hub;

/// <summary>Loads the visit rules and then the player's visits, and opens a lead's map or weather.</summary>
public sealed class VisitController : Controller
{
    public required VisitView VisitView { get; init; }

    private VisitModel _visitModel = null!;

    public override void Start()
    {
        _visitModel = GetData<VisitModel>();
        Listen<PlayerPB>(EventConst.VisitSelectItemWeatherClick, OnVisitSelectItemWeatherClick);
        Listen<PlayerPB>(EventConst.VisitSelectItemVisitClick, OnVisitSelectItemVisitClick);
        Requests.LoadTable<VisitingRuleRes>(this, CMD.VISITINGC_RULE, OnRules, null);
    }

    public void Refeash() => VisitView.SetData(_visitModel.VisitVoList);

    private void OnRules(VisitingRuleRes res)
    {
        _visitModel.InitRule(res);
        // Sent from here, not from Start, so the model holds the rules before InitMyData runs on
        // the visits.
        Requests.Send<MyVisitingRes>(this, CMD.VISITINGC_MYVISITINGS, null, _visitModel.InitMyData, _ => Refeash());
    }

    private void OnVisitSelectItemVisitClick(PlayerPB lead) =>
        SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_LEVEL_PANEL, MessageReciverType.DEFAULT, lead));

    private void OnVisitSelectItemWeatherClick(PlayerPB lead) =>
        SendMessage(new Message(MessageConst.MODULE_VISIT_SHOW_WEATHER_PANEL, MessageReciverType.DEFAULT, lead));
}
