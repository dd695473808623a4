namespace Encore.Game.Modules.Games.Photo;

/// <summary>One scored stage.</summary>
public sealed record TakePhotoGameStateVo(TakePhotosGameShowState showState, float accuracy, int score);
