/*
 * Ties the chooser's view and controller to the name ProblemChooseView through ServicePanel.
 */
namespace Encore.Sdk.Service.Screens.Knowledge;

public sealed class ProblemChooseViewPanel()
    : ServicePanel<ProblemChooseView, ProblemChooseViewController>("ProblemChooseView");
