namespace Encore.Game.Common.Language;

/// <summary>A choice of font that several labels can share.</summary>
public class I18NFont : Component
{
    public Weight UseFont;

    /// <summary>The client draws with the system's font, which it uses in two weights.</summary>
    public enum Weight
    {
        Regular,
        Bold,
    }
}
