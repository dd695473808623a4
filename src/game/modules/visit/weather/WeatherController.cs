/*
 * Stands between the weather view and the rest of the game. SetData takes the lead's visit from
 * the model and must come before any message, because both message handlers read it. A jump click
 * leads to the map; a stopped cursor leads to a blessing request, whose reply updates the model,
 * then the visit, then the view. A lack of gems, an error or a reply without weather calls
 * FailedBless, so that the view's buttons return.
 */
namespace Encore.Game.Modules.Visit.Weather;

/// <summary>Sends a blessing and hands its outcome to the view; goes on to the lead's map.</summary>
public sealed class WeatherController : Controller
{
    private const string PurchaseName = "探班天气祈福";

    public required WeatherView WeatherView { get; init; }

    private VisitVo _curVisitVo = null!;

    private VisitModel Model => GetData<VisitModel>();

    public void SetData(PlayerPB lead)
    {
        _curVisitVo = Model.GetVisitVo(lead)!;
        WeatherView.SetData(_curVisitVo, Model.WeatherRules, Model.WeatherBlessRules, false);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_VISIT_WEATHER_JUMP_CLICK:
                GoToMap();
                break;
            case MessageConst.CMD_VISIT_WEATHER_BLESSING_CLICK:
                // The parameter is cast without a test, so the sender has to put a BlessResult
                // first, as the weather view does.
                SendBlessingMsg((BlessResult)message.Params![0]!);
                break;
        }
    }

    /// <summary>Outside fine weather the player is asked first, since a blessing could bring more visits.</summary>
    private void GoToMap()
    {
        // Kept in a local, so that a late confirmation still opens the map of the lead who was
        // shown at the click.
        var visit = _curVisitVo;
        void Go() =>
            SendMessage(
                new Message(MessageConst.MODULE_VISIT_SHOW_LEVEL_PANEL, MessageReciverType.DEFAULT, visit.NpcId)
            );
        if (visit.CurWeather == VISIT_WEATHER.Fine)
            Go();
        else
            PopupManager
                .ShowConfirmWindow(I18NManager.Get("Visit_Weather_Tips"), I18NManager.Get("Common_OK2"))
                .WhenConfirmed(Go);
    }

    private void SendBlessingMsg(BlessResult result)
    {
        var visit = _curVisitVo;
        Log.Info($"bless {visit.NpcId} {visit.CurWeather} {result}");
        // The view tests the price when its button starts the cursor. This test also covers gems
        // spent since then and a cursor started from the keyboard.
        if (GlobalData.PlayerModel.PlayerVo.Gem < visit.BlessCost)
        {
            FlowText.ShowMessage(I18NManager.Get("Shop_NotEnoughGem"), 0.5f);
            WeatherView.FailedBless();
            return;
        }
        if (visit.CurWeather == VISIT_WEATHER.Fine)
            return;
        // The gems are the player's; the weather is kept by the visits' screen, which asks for it when it opens.
        Requests.Send<BlessRes>(
            this,
            CMD.VISITINGC_BLESS,
            new BlessReq { Player = visit.NpcId, Level = (int)result },
            apply: Pay,
            show: reply => OnBlessed(visit, reply),
            onError: OnVisitingBlessHandlerError
        );
    }

    private static void Pay(BlessRes reply)
    {
        if (reply.UserMoney is { } money)
        {
            // Read before UpdateUserMoney replaces it: 500 gems before and 470 after are reported
            // as a purchase of 30.
            var gems = GlobalData.PlayerModel.PlayerVo.Gem;
            GlobalData.PlayerModel.UpdateUserMoney(money);
            if (money.Gem < gems)
                SdkHelper.StatisticsAgent.OnPurchase(PurchaseName, gems - money.Gem, 1);
        }
    }

    private void OnBlessed(VisitVo visit, BlessRes reply)
    {
        if (reply.UserWeather is not { } weather)
        {
            WeatherView.FailedBless();
            return;
        }
        Model.UpdateMyWeather(weather);
        // The visit must carry the new weather before the view's SetData, which compares it with
        // the weather it remembered when the blessing was sent.
        visit.UpdateWeatherData(Model.GetWeatherRulesById(weather.WeatherId)!);
        WeatherView.SetData(visit, Model.WeatherRules, Model.WeatherBlessRules, true);
    }

    private void OnVisitingBlessHandlerError(HttpErrorVo error)
    {
        Log.Error("OnVisitingBlessHandlerError");
        WeatherView.FailedBless();
    }
}
