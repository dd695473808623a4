namespace Encore.Game.Modules.Mainline;

/// <summary>A passed level can be played again only once the tutorial's first chapter is over.</summary>
public static class Replays
{
    public static bool AreOpenOrToast()
    {
        if (GuideManager.IsPass1_9())
            return true;

        FlowText.ShowMessage(I18NManager.Get("Guide_Battle6", "1-9"));
        return false;
    }
}
