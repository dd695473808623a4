namespace Encore.Game.Modules.Draw;

/// <summary>A bar of toggles, one for each lead, that filters a list of cards.</summary>
public static class LeadFilter
{
    /// <summary>Reports the name of each toggle that is switched on.</summary>
    public static void Listen(SceneObject tabBar, Action<string> onChosen)
    {
        foreach (var toggle in tabBar.GetComponentsInChildren<Toggle>(includeInactive: true))
            toggle.SwitchedOn += () => onChosen(toggle.Name);
    }

    public static PlayerPB LeadOf(string tab) =>
        tab switch
        {
            "Kolvar" => PlayerPB.Vardel,
            "Mirtel" => PlayerPB.Brisko,
            "Pask" => PlayerPB.Calvex,
            "Harvo" => PlayerPB.Dromel,
            _ => PlayerPB.None,
        };
}
