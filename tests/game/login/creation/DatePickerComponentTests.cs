using Encore.Game.Login.Creation;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Login.Creation;

public sealed class DatePickerComponentTests : DataTest
{
    private readonly List<int> _shown = [];
    private readonly DatePickerComponent _wheel;
    private readonly SceneObject _content;

    public DatePickerComponentTests()
    {
        var wheel = ViewTemplates.Load("CreateUser/Prefabs/DateWheel").Clone(Stage);
        _content = wheel.Find("MonthContainer/Content");
        _wheel = wheel.GetComponent<DatePickerComponent>();
        _wheel.Count = 12;
        _wheel.updateCallBack = (item, index) => item.Find<Text>("Text").Value = $"{index + 1}";
        _wheel.cursorCallBack = _shown.Add;
        _wheel.Refreash();
    }

    // Each item goes round at most once in a move, so a move longer than the wheel brings no more than five values.
    [Theory]
    [InlineData(150, 2)]
    [InlineData(350, 4)]
    [InlineData(700, 6)]
    [InlineData(-150, 12)]
    [InlineData(-350, 10)]
    public void A_drag_within_one_frame_moves_the_centre_by_the_items_that_went_round(float distance, int month)
    {
        var drag = UIEventListener.Get(_content);
        var pointer = new PointerEvent(0) { Position = PointAt(0) };
        drag.onBeginDrag!(pointer);
        pointer.Position = PointAt(distance);
        drag.onDrag!(pointer);
        Frames();
        drag.onEndDrag!(pointer);
        Seconds(5);

        Assert.Equal(month - 1, _shown[^1]);
        var fromTop = _content.Children.OrderByDescending(item => item.LocalPosition.Y).ToList();
        Assert.Equal(0, fromTop[2].LocalPosition.Y);
        Assert.Equal(
            [.. Enumerable.Range(-2, 5).Select(step => $"{(month - 1 + step + 12) % 12 + 1}")],
            fromTop.Select(item => item.Find<Text>("Text").Value)
        );
    }

    // The point whose place in the wheel's content lies the given distance above the content's middle.
    private Vector2 PointAt(float distance)
    {
        var (origin, up) = (_content.ToLocal(Vector2.Zero), _content.ToLocal(Vector2.UnitY));
        return new(0, distance / (up.Y - origin.Y) - origin.Y / (up.Y - origin.Y));
    }
}
