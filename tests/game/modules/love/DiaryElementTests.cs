/*
 * Drives the edit handles of diary elements with simulated pointer input and checks what ends up
 * in the element's record. Each test builds a page holding an element with its handles as named
 * children, gives it a record through SetData and then switches it to editing. A gesture is a
 * press, one or more moves and a release, with Frames() after each so that the scene takes in one
 * step before the next. Points come from ToWorld on the element's own box, which keeps the
 * gestures valid for a turned element.
 */
using Encore.Game.Modules.Love.Diary;
using Encore.Tests.Game.Common;

namespace Encore.Tests.Game.Modules.Love;

public sealed class DiaryElementTests : CommonTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(90)]
    public void A_text_box_dragged_by_its_handle_to_its_own_corner_keeps_its_size_and_place_at_any_angle(float angle)
    {
        var (element, record) = TextBox(300, 100, angle);
        // Local points count from the middle of the box, so the lower right corner of 300 by 100
        // is (150, -50), where the Scale handle is anchored.
        var corner = element.ToWorld(new(150, -50));

        Pointers.Press(corner);
        Frames();
        // The drag first goes 30 units out and then back, so an error that builds up with each
        // move would show in the final size or place.
        Pointers.Move(corner + new Vector2(30, -30));
        Frames();
        Pointers.Move(corner);
        Frames();
        Pointers.Release(corner);
        Frames();

        // The record holds a scale, not a size, so it is multiplied by the starting size to
        // compare in page units.
        Assert.Equal(300, record.ScaleX * 300, 0.5f);
        Assert.Equal(100, record.ScaleY * 100, 0.5f);
        Assert.Equal(0, record.XPos, 0.5f);
        Assert.Equal(0, record.YPos, 0.5f);
    }

    [Fact]
    public void A_turn_whose_pointer_ends_on_the_centre_leaves_the_element_at_the_angle_it_began_at()
    {
        var (element, record) = TextBox(300, 100, 30);
        var centre = element.WorldPosition;
        var handle = element.ToWorld(new(150, 50));
        var away = handle - centre;

        Pointers.Press(handle);
        Frames();
        // This move lies on the ray from the centre through the handle, so it changes the distance
        // but not the angle.
        Pointers.Move(handle + away * 0.2f);
        Frames();
        // (-Y, X) is the offset turned a quarter counter-clockwise, which takes the element from
        // 30 to 120 degrees.
        Pointers.Move(centre + new Vector2(-away.Y, away.X));
        Frames();
        Assert.Equal(120, element.Rotation, 0.5f);
        // At the centre the offset has no length and so no direction; the expected result is the
        // starting 30, not the 120 reached just before.
        Pointers.Move(centre);
        Frames();
        Pointers.Release(centre);
        Frames();

        Assert.Equal(30, record.Rotation, 0.5f);
    }

    [Theory]
    [InlineData(0.1f, 0.5f)]
    [InlineData(1.3f, 1.3f)]
    [InlineData(3, 1.5f)]
    public void A_sticker_resized_by_its_handle_keeps_its_shape_between_half_and_one_and_a_half(
        float reach,
        float scale
    )
    {
        var page = Add<Group>(width: 900, height: 1200).SceneObject;
        var element = new SceneObject("ImageElement", page);
        _ = new SceneObject("Picture", element).AddComponent<RawImage>();
        foreach (var handle in new[] { "Rect", "Rotation", "Delete" })
            _ = new SceneObject(handle, element);
        var handleObject = new SceneObject("Scale", element);
        (handleObject.Box.AnchorMin, handleObject.Box.AnchorMax, handleObject.Box.SizeDelta) = (
            new(1, 0),
            new(1, 0),
            new(80)
        );
        handleObject.AddComponent<HitArea>();
        var record = new DiaryElementPB
        {
            ElementId = 2001,
            ScaleX = 1,
            ScaleY = 1,
        };
        var sticker = element.AddComponent<ImageElement>();
        sticker.SetData(record, page);
        sticker.loveDiaryEditType = LoveDiaryEditType.Edit;
        // The test sets no size for the sticker, so it is read only after SetData has run.
        var size = element.Box.SizeDelta;
        var corner = element.ToWorld(new(size.X / 2, -size.Y / 2));
        // Reach is measured from the opposite, upper left corner in diagonals: 1 is the handle
        // itself, 1.3 gives scale 1.3, while 0.1 and 3 are held at 0.5 and 1.5.
        var to = element.ToWorld(new(-size.X / 2, size.Y / 2)) + new Vector2(size.X, -size.Y) * reach;

        Pointers.Press(corner);
        Frames();
        Pointers.Move(to);
        Frames();
        Pointers.Release(to);
        Frames();

        Assert.Equal(scale, record.ScaleX, 0.01f);
        Assert.Equal(scale, record.ScaleY, 0.01f);
    }

    /// <summary>A text element of the given size in the middle of a page, turned and in editing.</summary>
    private (SceneObject Element, DiaryElementPB Record) TextBox(float width, float height, float angle)
    {
        var page = Add<Group>(width: 900, height: 1200).SceneObject;
        var element = new SceneObject("WordElement", page);
        element.Box.SizeDelta = new(width, height);
        _ = new SceneObject("Text", element).AddComponent<Text>();
        foreach (var handle in new[] { "Rect", "Delete" })
            _ = new SceneObject(handle, element);
        // The anchors put this handle on the upper right corner and Scale on the lower right, the
        // points the tests press; moving an anchor means changing those points too.
        var turn = new SceneObject("Rotation", element);
        (turn.Box.AnchorMin, turn.Box.AnchorMax, turn.Box.SizeDelta) = (new(1, 1), new(1, 1), new(80));
        turn.AddComponent<HitArea>();
        var scale = new SceneObject("Scale", element);
        (scale.Box.AnchorMin, scale.Box.AnchorMax, scale.Box.SizeDelta) = (new(1, 0), new(1, 0), new(80));
        scale.AddComponent<HitArea>();
        var record = new DiaryElementPB
        {
            ScaleX = 1,
            ScaleY = 1,
            Rotation = angle,
            Content = "Sunday",
        };
        var words = element.AddComponent<WordElement>();
        words.SetData(record, page);
        words.loveDiaryEditType = LoveDiaryEditType.Edit;
        return (element, record);
    }
}
