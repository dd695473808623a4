/*
 * Covers the photo game from scoring and cropping to its rules, start and purchases. A
 * TakePhotoGamePhotoVo is built from one rule, reads its target from the coordinate text, and
 * collects one record per stage until the photo is finished. TakePhotosGameModel needs its rules
 * before a start or a buy count can be looked up against them.
 */
using Encore.Game.Modules.Games.Photo;
using Encore.Tests.Game.Login.Data;
using SkiaSharp;

namespace Encore.Tests.Game.Modules.Games;

public class PhotoModelTests : DataTest
{
    /// <summary>
    /// The curve is not a straight line: accuracy 50 earns 275, well below the midpoint of about
    /// 517, and the last point from 99 to 100 alone adds 29.
    /// </summary>
    [Theory]
    [InlineData(0, 33)]
    [InlineData(1, 36)]
    [InlineData(50, 275)]
    [InlineData(90, 758)]
    [InlineData(99, 971)]
    [InlineData(100, 1000)]
    public void A_stage_scores_from_33_to_1000(int accuracy, int score) =>
        Assert.Equal(score, TakePhotoGamePhotoVo.GetScore(accuracy));

    /// <summary>
    /// The block is centred on the frame's middle (720, 960) moved by the coordinate, and its side
    /// is 500 / gain. For 100,-50 at gain 2 the side is 250, so left is 720 + 100 - 125 = 695 and
    /// bottom is 960 - 50 - 125 = 785.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 470, 710, 500)]
    [InlineData(100, -50, 2, 695, 785, 250)]
    public void The_target_is_the_block_of_the_frame_counted_from_the_bottom_left(
        int x,
        int y,
        double gain,
        int left,
        int bottom,
        int side
    )
    {
        // Each pixel tells where it is: red and green its column, blue its row counted from the bottom.
        using var bitmap = new SKBitmap(1440, 1920, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var row = 0; row < 1920; row++)
        for (var column = 0; column < 1440; column++)
            bitmap.SetPixel(
                column,
                row,
                new SKColor((byte)(column / 256), (byte)(column % 256), (byte)((1919 - row) % 256))
            );
        var picture = Texture.FromImage(SKImage.FromBitmap(bitmap));
        var photo = new TakePhotoGamePhotoVo(new TakePhotoRulePB { Coordinate = $"{x},{y}", Gain = gain });

        // The offset is the target's position negated, as if the picture were moved to bring the
        // target to the middle.
        var crop = TakePhotosGameRunningInfo.GenerateTexture(picture, -photo.targetPos, 500, 500, photo.scale);

        Assert.Equal((side, side), (crop.Width, crop.Height));
        using var pixels = SKBitmap.FromImage(crop.Image);
        // Skia counts rows from the top, so side - 1 is the bottom row. Blue holds only the row
        // modulo 256, hence the same modulo on the expected value.
        var corner = pixels.GetPixel(0, side - 1);
        Assert.Equal((left, bottom % 256), (corner.Red * 256 + corner.Green, corner.Blue));
    }

    [Fact]
    public void A_stage_is_recorded_once_and_the_focus_finishes_the_photo()
    {
        var photo = new TakePhotoGamePhotoVo(new TakePhotoRulePB { Coordinate = "0,0", Gain = 2 });
        Assert.True(photo.HasTarget);

        var first = photo.SetStateVo(TakePhotosGameShowState.Scale, 50);
        // The second Scale call hands back the first record, and its 100 is dropped. The total
        // below therefore uses 275 for accuracy 50, not 1000.
        Assert.Same(first, photo.SetStateVo(TakePhotosGameShowState.Scale, 100));
        Assert.False(photo.isFinished);
        photo.SetStateVo(TakePhotosGameShowState.Blur, 100);

        Assert.True(photo.isFinished);
        Assert.Equal(275 + 1000, photo.GetCurScore());
        // One number without a comma is no coordinate, so the photo has no target.
        Assert.False(new TakePhotoGamePhotoVo(new TakePhotoRulePB { Coordinate = "12" }).HasTarget);
    }

    [Fact]
    public void A_start_naming_an_unknown_target_makes_no_game()
    {
        var model = new TakePhotosGameModel();
        model.InitRule(
            new TakePhotoRules
            {
                TakeTuleRules =
                {
                    new TakePhotoRulePB { Id = 1, Coordinate = "0,0" },
                },
            }
        );

        // Picture 1 is known, but the unknown 9 refuses the whole start and leaves no running info
        // behind.
        Assert.False(model.InitRunningInfo(new StartTakePhotoRes { PictureId = { 1, 9 } }));
        Assert.Null(model.GetRunningInfo());
    }

    /// <summary>
    /// The row used is the one for bought + 1: after 2 purchases it is row 3 at 150 gems. After 3
    /// there is no row 4, so buying is refused and the price is 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, 50)]
    [InlineData(2, true, 150)]
    [InlineData(3, false, 0)]
    public void Plays_are_bought_at_the_next_row_of_the_price_table(int bought, bool canBuy, int gems)
    {
        var model = new TakePhotosGameModel();
        model.InitRule(
            new TakePhotoRules
            {
                TakePhotoBuyCountRules =
                {
                    new TakePhotoBuyCountRulePB { Times = 1, Gems = 50 },
                    new TakePhotoBuyCountRulePB { Times = 2, Gems = 100 },
                    new TakePhotoBuyCountRulePB { Times = 3, Gems = 150 },
                },
            }
        );
        model.InitCount(new GetUserTakePhotoInfoRes { BuyCount = bought });

        Assert.Equal((canBuy, gems), (model.isCanBuy(), model.BuyConsume()));
    }

    /// <summary>
    /// The error is divided by the distance from the target to the farther end of 1 to 5. For
    /// target 2 that is 3, so choosing 3.5 misses by 1.5 and gives 50; for target 4 the far end is
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 100)]
    [InlineData(2, 3.5, 50)]
    [InlineData(2, 5, 0)]
    [InlineData(4, 2.5, 50)]
    public void The_zoom_is_judged_against_the_far_end_of_the_range(float target, float chosen, int accuracy) =>
        Assert.Equal(accuracy, TakePhotosGameController.AccuracyForScale(chosen, target, new Vector2(1, 5)));
}
