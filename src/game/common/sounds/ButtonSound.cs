namespace Encore.Game.Common.Sounds;

/// <summary>Gives a button its own click sound, or, without a name, none at all.</summary>
public class ButtonSound : Component
{
    public string? SoundName;
}
