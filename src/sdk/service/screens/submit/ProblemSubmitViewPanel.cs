namespace Encore.Sdk.Service.Screens.Submit;

public sealed class ProblemSubmitViewPanel()
    : ServicePanel<ProblemSubmitView, ProblemSubmitViewController>("ProblemSubmitView")
{
    /// <summary>Gives the next form its mode and extra text; called before <see cref="VeskSDKPanel.Init"/>.</summary>
    public static void LoadType(ProblemSubmitView.VeskSubmitType type, string otherInfo) =>
        (ProblemSubmitView.showType, ProblemSubmitView.showOtherInfo) = (type, otherInfo);
}
