namespace Encore.Game.Framework.Modules;

/// <summary>Offsets of the shared back button from the top of the screen.</summary>
public enum BtnYPosition
{
    BTN_POSITION_LOW = -210,
    BTN_POSITION_NORMAL = -30,
}
