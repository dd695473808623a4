namespace Encore.Sdk.Service.Screens.Knowledge;

public sealed class ProblemChooseViewController : ServiceController<ProblemChooseView>
{
    public override void OnMessage(VeskSDKMessage message) { }
}
