namespace Encore.Sdk.Service.Screens.Submit;

public sealed class ProblemSubmitViewPanel()
    : ServicePanel<ProblemSubmitView, ProblemSubmitViewController>("ProblemSubmitView")
{
    private ProblemSubmitView.VeskSubmitType _type = ProblemSubmitView.VeskSubmitType.other;
    private string _otherInfo = "";

    /// <summary>
    /// Gives the form its mode and extra text; called before <see cref="VeskSDKPanel.Init"/>, which hands them on.
    /// </summary>
    public void LoadType(ProblemSubmitView.VeskSubmitType type, string otherInfo)
    {
        (_type, _otherInfo) = (type, otherInfo);
        _controller.View?.Load(type, otherInfo);
    }

    protected override void Loaded() => _controller.View?.Load(_type, _otherInfo);
}
