/*
 * Passes its panel's show and hide calls on to the submit form. The panel must set View before the
 * first of them, and none may follow Destroy, which drops the form.
 */
namespace Encore.Sdk.Service.Screens.Submit;

public sealed class ProblemSubmitViewController : VeskSDKController
{
    private ProblemSubmitView? _view;

    /// <summary>The form its panel made.</summary>
    internal ProblemSubmitView View
    {
        set => _view = value;
    }

    /// <summary>The form takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }

    public void Show(float delay) => _view!.Show(delay);

    public void Hide() => _view!.Hide();

    public override void Destroy()
    {
        base.Destroy();
        _view = null;
    }
}
