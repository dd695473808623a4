/*
 * Carries one stage's accuracy and score from TakePhotoGamePhotoVo.SetStateVo to the score view
 * and the score request, unchanged once built.
 */
namespace Encore.Game.Modules.Games.Photo;

/// <summary>One scored stage.</summary>
public sealed class TakePhotoGameStateVo(TakePhotosGameShowState showState, float accuracy, int score)
{
    public TakePhotosGameShowState showState { get; } = showState;
    public float accuracy { get; } = accuracy;
    public int score { get; } = score;
}
