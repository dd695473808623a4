using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// What the fan club's two tours share: their line in a dialog box over a fading ground, their markers for the places
/// they point at, and a step a tap, the taps held a moment apart.
/// </summary>
public abstract class SupporterTourView : View
{
    protected const float FadeSeconds = 0.3f;
    private const double TapPause = 1.0;

    protected SceneObject _guideView = null!;
    protected Text _guideText = null!;
    protected readonly GuideStepper _stepper = new(TapPause) { Step = 2 };
    protected Image _bg = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    protected SceneObject pos2 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    protected SceneObject pos3 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    protected SceneObject pos4 = null!;

    public int Step => _stepper.Step;

    /// <summary>Runs the current step, unless the last tap was too recent.</summary>
    public void OnNextStep() => _stepper.Next(RunStep);

    protected abstract void RunStep(int step);

    /// <summary>Finds the dialog box, its line and the ground, and writes the tour's first line.</summary>
    protected void FindFrame(string firstHintKey)
    {
        _guideView = Find("GuideView");
        _guideText = Find<Text>("GuideView/" + GuideFrame.DialogText);
        _bg = GetComponent<Image>();
        _guideText.Value = I18NManager.Get(firstHintKey);
    }
}
