namespace Encore.Engine.UI;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a tap on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Current => Members.FirstOrDefault(toggle => toggle.IsOn);

    private IEnumerable<Toggle> Members =>
        SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true).Where(toggle => toggle.Group == this);

    internal void SwitchOffOthers(Toggle? chosen)
    {
        foreach (var toggle in Members)
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
