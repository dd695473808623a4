namespace Encore.Game.Modules.Supporter.Club;

/// <summary>Fills the fans list once, from the club's model.</summary>
public sealed class FansController : Controller
{
    public FansView View { get; set; } = null!;

    public override void Start() => View.SetData(GetData<SupporterModel>().FansList);

    public void GoBack() => SendMessage(new Message(MessageConst.MODULE_SUPPOTER_BACK_SUPPOTER));
}
