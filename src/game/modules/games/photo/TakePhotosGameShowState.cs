namespace Encore.Game.Modules.Games.Photo;

/// <summary>The stages of one photo; the wire numbers them from 0, without <see cref="None"/>.</summary>
public enum TakePhotosGameShowState
{
    None = 0,
    Scale = 1,
    Move = 2,
    Blur = 3,
}
