using Encore.Game.Framework.Listeners;

namespace Encore.Tests.Game.Framework;

public sealed class PointerListenerTests : EngineTest
{
    [Theory]
    [InlineData("first second end", 3, 6, 8, 11, 12)]
    [InlineData("second end", 11, 6)]
    [InlineData("", 3, 5)]
    public void Each_level_of_pressure_is_reported_once_in_a_press(string expected, params int[] pressures)
    {
        var listener = EventListener.Get(Add<Image>().SceneObject);
        var heard = new List<string>();
        listener.onTouchPressureLv1 = _ => heard.Add("first");
        listener.onTouchPressureLv2 = _ => heard.Add("second");
        listener.onEndTouchPressure = _ => heard.Add("end");

        Pointers.Press(listener.SceneObject.WorldPosition);
        foreach (var pressure in pressures)
        {
            Pointers.Pressure = pressure;
            Frames();
        }
        Pointers.Release(listener.SceneObject.WorldPosition);
        Frames();

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
