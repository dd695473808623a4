/*
 * Fetches the labels a rating can carry and posts the finished rating, with the loading view kept
 * up while a request runs. Show puts the view on screen first and fills it when the labels arrive.
 * The finished rating comes in as a message through OnMessage, which hands its request to
 * SubmitEvaluation. View has to be set before Show or Hide is called, and Destroy lets go of it.
 */
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Popups;
using net.dravenor.csc.bean.protocol;

/// <summary>Fetches the rating's labels and sends the finished rating.</summary>
public sealed class VeskServiceEvaluationSubmitController : VeskSDKController
{
    private VeskServiceEvaluationSubmitView? _view;

    public VeskServiceEvaluationSubmitView View
    {
        get => _view!;
        set => _view = value;
    }

    public void Show(float delay, long id)
    {
        _view!.Show(delay);
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.FindEvaluationLabelByLevel(
            res =>
            {
                _view!.SetData(id, res);
                VeskCSCLoadingView.CloseLoading();
            },
            error =>
            {
                Log.Info(error);
                VeskCSCLoadingView.CloseLoading();
            }
        );
    }

    /// <summary>
    /// Reacts to one message name and ignores the rest. The first parameter must be a TicketReq,
    /// since the cast throws on any other type.
    /// </summary>
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_SEND_EVALUATION)
            SubmitEvaluation((TicketReq)message.Params[0]!);
    }

    public void SubmitEvaluation(TicketReq request)
    {
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.AddEvaluation(
            request,
            _ =>
            {
                Log.Info("评价成功");
                // Both messages go out only after the server took the rating; the failure branch
                // sends neither and just closes the loading view and logs.
                SendMessage(new VeskSDKMessage(MODULE_REPLY_DATA_REFRENSH));
                SendMessage(new VeskSDKMessage(MODULE_BACK_TOOR, parameters: ""));
                VeskCSCLoadingView.CloseLoading();
            },
            _ =>
            {
                VeskCSCLoadingView.CloseLoading();
                Log.Info("评价失败");
            }
        );
    }

    public void Hide() => _view!.Hide();

    public override void Destroy()
    {
        base.Destroy();
        _view = null;
    }
}
