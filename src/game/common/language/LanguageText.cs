namespace Encore.Game.Common.Language;

/// <summary>A translator's note on a label in a template. The client does not read it.</summary>
public class LanguageText : Component
{
    public string Language = "";
    public string File = "";
    public string Key = "";
    public string Value = "";
}
