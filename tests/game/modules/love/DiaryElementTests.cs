using Encore.Game.Modules.Love.Diary;

namespace Encore.Tests.Game.Modules.Love;

public sealed class DiaryElementTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(90)]
    public void A_text_box_dragged_by_its_handle_to_its_own_corner_keeps_its_size_and_place_at_any_angle(float angle)
    {
        var (element, record) = TextBox(300, 100, angle);
        var corner = element.ToWorld(new(150, -50));

        Pointers.Press(corner);
        Frames();
        Pointers.Move(corner + new Vector2(30, -30));
        Frames();
        Pointers.Move(corner);
        Frames();
        Pointers.Release(corner);
        Frames();

        Assert.Equal(300, record.ScaleX * 300, 0.5f);
        Assert.Equal(100, record.ScaleY * 100, 0.5f);
        Assert.Equal(0, record.XPos, 0.5f);
        Assert.Equal(0, record.YPos, 0.5f);
    }

    /// <summary>A text element of the given size in the middle of a page, turned and in editing.</summary>
    private (SceneObject Element, DiaryElementPB Record) TextBox(float width, float height, float angle)
    {
        var page = Add<Group>(width: 900, height: 1200).SceneObject;
        var element = new SceneObject("WordElement", page);
        element.Box.SizeDelta = new(width, height);
        _ = new SceneObject("Text", element).AddComponent<Text>();
        foreach (var handle in new[] { "Rect", "Rotation", "Delete" })
            _ = new SceneObject(handle, element);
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
