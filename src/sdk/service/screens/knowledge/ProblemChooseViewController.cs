/*
 * Passes Show and Hide on to its view, ignores messages, and lets go of the view in Destroy, after
 * which neither call can work.
 */
namespace Encore.Sdk.Service.Screens.Knowledge;

public sealed class ProblemChooseViewController : VeskSDKController
{
    private ProblemChooseView _view = null!;

    public ProblemChooseView View
    {
        get => _view;
        set => _view = value;
    }

    public override void OnMessage(VeskSDKMessage message) { }

    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }

    public void Show(float delay) => _view.Show(delay);

    public void Hide() => _view.Hide();
}
