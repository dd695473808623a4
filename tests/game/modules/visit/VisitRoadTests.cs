using Encore.Game.Modules.Visit.Battle;
using Encore.Tests.Game.Common;

namespace Encore.Tests.Game.Modules.Visit;

public sealed class VisitRoadTests : CommonTest
{
    private const string ShowPower = MessageConst.CMD_VISITBATTLE_SHOW_SUPPORTER_POWER;
    private const string ShowSupporters = MessageConst.CMD_VISITBATTLE_SHOW_SUPPORTER_VIEW;
    private const string Next = MessageConst.CMD_VISITBATTLE_NEXT;
    private const string CallOver = MessageConst.CMD_VISITBATTLE_FANS_CALL_ANIMATION_FINISH;

    private readonly VisitBattleView _view;
    private readonly SceneObject _fans;
    private readonly RecordingModule _module = new();

    public VisitRoadTests()
    {
        var node = ResourceManager.LoadTemplate("VisitBattle/Prefabs/VisitBattleView").Clone(Stage);
        _view = node.AddComponent<VisitBattleView>();
        _view.Container = _module;
        _fans = node.Find("Map/SpineContainer");
        Frames();
    }

    private List<VisitFansSpineItem> Fans => [.. _fans.GetComponentsInChildren<VisitFansSpineItem>()];

    [Theory]
    [InlineData(true, 11)]
    [InlineData(false, 6)]
    public void Eleven_fans_come_by_bus_when_half_of_them_come_and_six_otherwise(bool moreFans, int walkers)
    {
        _view.LoadAnimation(moreFans);
        _view.LoadAnimation2();

        Assert.Equal(walkers + 8, Fans.Count);
    }

    [Fact]
    public void A_fan_told_to_move_walks_to_the_venue_and_stands_there()
    {
        _view.LoadAnimation(moreFans: true);
        var fan = Fans[0];

        fan.Move();
        Frames();
        Assert.NotEqual(0, fan.SceneObject.LocalPosition.Length());
        Seconds(20);

        Assert.Equal(FunsState.Idel, fan.CurState);
        Assert.True(fan.SceneObject.LocalPosition.Y > 900, $"{fan.SceneObject.LocalPosition}");
    }

    [Fact]
    public void A_fan_lower_on_the_road_is_drawn_over_those_above()
    {
        _view.LoadAnimation(moreFans: true);
        _view.LoadAnimation2();
        Frames(2);

        var heights = _fans.Children.Select(child => child.WorldPosition.Y).ToList();
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Fact]
    public void The_road_asks_for_each_step_in_turn_and_the_fans_call_once_only_after_their_walk()
    {
        _view.DoNext();
        Seconds(5);
        Assert.Equal([ShowPower, ShowSupporters], _module.Heard);
        Assert.False(_view.SceneObject.Find("Map/TV").ActiveSelf);

        _view.ShowFans(moreFans: true, moreGoods: true);
        Seconds(5.5f);
        Assert.Equal([ShowPower, ShowSupporters, Next], _module.Heard);
        Assert.True(_view.SceneObject.Find("Map/Goods").ActiveSelf);

        _view.DoNext();
        _view.DoNext();
        Assert.True(_view.SceneObject.Find("Map/TV").ActiveSelf);
        Seconds(2.9f);
        Assert.Equal(3, _module.Heard.Count);
        Seconds(0.2f);
        Assert.Equal([ShowPower, ShowSupporters, Next, CallOver], _module.Heard);
    }

    private sealed class RecordingModule : ModuleBase
    {
        public List<string> Heard { get; } = [];

        public override void OnMessage(Message message) => Heard.Add(message.Name);
    }
}
