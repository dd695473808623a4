using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Service.Screens.Submit;

public sealed class ProblemSubmitViewPanel()
    : ServicePanel<ProblemSubmitView, ProblemSubmitViewController>("ProblemSubmitView")
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private ProblemSubmitView.VeskSubmitType showType = ProblemSubmitView.VeskSubmitType.other;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string showOtherInfo = "";

    /// <summary>
    /// Gives the form its mode and extra text; called before <see cref="VeskSDKPanel.Init"/>, which hands them on.
    /// </summary>
    public void LoadType(ProblemSubmitView.VeskSubmitType type, string otherInfo)
    {
        (showType, showOtherInfo) = (type, otherInfo);
        _controller.View?.Load(type, otherInfo);
    }

    protected override void Loaded() => _controller.View?.Load(showType, showOtherInfo);
}
