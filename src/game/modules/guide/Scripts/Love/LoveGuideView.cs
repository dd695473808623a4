using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Points at the hub's date entrance at the first date, and at its diary entrance at the first diary page.</summary>
public sealed class LoveGuideView : View
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject lovemain = null!;

    protected override void Awake()
    {
        lovemain = Find("Bg");
        HandleStep();
    }

    public void HandleStep()
    {
        SceneObject.SetActive(true);
        lovemain.SetActive(true);
        var stage = GuideManager.CurStage();
        Log.Info($"Love guide at stage {stage}");
        switch (stage)
        {
            case GuideStage.LoveStoryStage:
                // The step stays until the dates register with the guide, which replaces this panel.
                ShowStep("GuideStep1", MessageConst.GUIDE_LOVEAPPOINTMENT_ENTERLOVECHOOSE, hides: false);
                break;
            case GuideStage.LoveDiaryStage:
                ShowStep("GuideStep2", MessageConst.GUIDE_LOVEAPPOINTMENT_ENTERDAILY, hides: true);
                break;
        }
    }

    private void ShowStep(string step, string message, bool hides)
    {
        var target = lovemain.Find(step);
        target.SetActive(true);
        GuideArrow.DoAnimation(target, 0.6f, 96);
        PointerClickListener.Get(target.Find("ClickArea")).onClick = _ =>
        {
            SendMessage(new Message(message, MessageReciverType.DEFAULT));
            if (hides)
                Hide();
        };
    }
}
