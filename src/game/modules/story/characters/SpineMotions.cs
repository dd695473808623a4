namespace Encore.Game.Modules.Story.Characters;

/// <summary>The animations that every skeletal figure has.</summary>
public static class SpineMotions
{
    public const string Standing = "01_dai_ji";
    public const string Walking = "02_zou_lu";
    public const string Waving = "03_hui_shou";
}
