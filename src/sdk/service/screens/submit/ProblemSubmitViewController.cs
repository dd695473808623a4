namespace Encore.Sdk.Service.Screens.Submit;

public sealed class ProblemSubmitViewController : ServiceController<ProblemSubmitView>
{
    /// <summary>The form takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }
}
