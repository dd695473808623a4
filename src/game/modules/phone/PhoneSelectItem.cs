namespace Encore.Game.Modules.Phone;

/// <summary>A reply to choose, cut short to fit its button.</summary>
public class PhoneSelectItem : Component
{
    private const int Longest = 10;
    private const float Margin = 60;

    public virtual void SetData(string str) =>
        Find<Text>("Text").Value = str.Length > Longest ? str[..Longest] + "..." : str;

    public void AjustSize() =>
        SceneObject.Box.Size = SceneObject.Box.Size with { Y = Find<Text>("Text").PreferredHeight + Margin };
}
