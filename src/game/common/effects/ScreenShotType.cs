namespace Encore.Game.Common.Effects;

/// <summary>The pictures that the player can share.</summary>
public enum ScreenShotType
{
    DrawCard,
    Clothes,
}
