/*
 * Drives the road scene of a visit battle and watches it from two sides: the motion and position
 * of the fans, and the messages the view sends to its module. The constructor builds the scene and
 * lets frames pass, so a test starts from a view that is already running. Tests advance time
 * through Frames and Seconds, so the order of calls and waits is part of what they check.
 */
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
        // The module lays the power-bar overlay beside the stage, where the stage finds it when it starts.
        ViewTemplates.Load("VisitBattle/Prefabs/Panels/VisitBattleCommon").Clone(Stage).Name = "VisitBattleCommon";
        var node = ViewTemplates.Load("VisitBattle/Prefabs/VisitBattleView").Clone(Stage);
        _view = node.AddComponent<VisitBattleView>();
        _view.Container = _module;
        _fans = node.Find("Map/SpineContainer");
        Frames();
    }

    /// <summary>
    /// Searched afresh at each read, so the list takes in fans added by a later load.
    /// </summary>
    private List<VisitFansSpineItem> Fans => [.. _fans.GetComponentsInChildren<VisitFansSpineItem>()];

    [Theory]
    [InlineData(true, 11)]
    [InlineData(false, 6)]
    public void Eleven_fans_come_by_bus_when_half_of_them_come_and_six_otherwise(bool moreFans, int walkers)
    {
        _view.LoadAnimation(moreFans);
        _view.LoadAnimation2();

        // The second load adds eight fans in both cases, giving 11 + 8 = 19 or 6 + 8 = 14.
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

        Assert.Equal(FunsState.None, fan.CurState);
        Assert.Equal(SpineMotions.Standing, Playing(fan).Name);
        Assert.True(fan.SceneObject.LocalPosition.Y > 900, $"{fan.SceneObject.LocalPosition}");
    }

    [Fact]
    public void A_wave_hands_the_fan_back_at_once_and_goes_on_until_the_next_order_which_stops_a_walk_too()
    {
        _view.LoadAnimation(moreFans: true);
        var (walker, stander) = (Fans[0], Fans[1]);
        Frames(2);
        // The track entry is kept to be compared by reference: the same object two seconds later
        // means the animation was not started again in between.
        var standing = Playing(stander);
        Seconds(2);
        Assert.Same(standing, Playing(stander));

        walker.Move();
        Seconds(0.5f);
        _view.FansHappy();
        Frames(2);
        // The state is already None while the wave still plays, so the state alone does not tell
        // what a fan is doing.
        Assert.Equal(FunsState.None, stander.CurState);
        var waving = Playing(stander);
        Assert.Equal(SpineMotions.Waving, waving.Name);
        var stopped = walker.SceneObject.LocalPosition;
        Seconds(3);
        Assert.Same(waving, Playing(stander));
        Assert.Equal(SpineMotions.Waving, Playing(walker).Name);
        Assert.Equal(stopped, walker.SceneObject.LocalPosition);

        stander.Idle();
        Frames(2);
        Assert.Equal((SpineMotions.Standing, FunsState.None), (Playing(stander).Name, stander.CurState));
    }

    private static TrackEntry Playing(VisitFansSpineItem fan) =>
        fan.SceneObject.GetComponent<SkeletonGraphic>().AnimationState.GetCurrent(0)!;

    [Fact]
    public void A_fan_lower_on_the_road_is_drawn_over_those_above()
    {
        _view.LoadAnimation(moreFans: true);
        _view.LoadAnimation2();
        Frames(2);

        // Later siblings are drawn on top, so heights that fall along the list put the lower fan
        // in front.
        var heights = _fans.Children.Select(child => child.WorldPosition.Y).ToList();
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Fact]
    public void The_road_asks_for_each_step_in_turn_and_the_fans_call_once_only_after_their_walk()
    {
        _view.DoNext();
        // The road sends two messages and then waits for ShowFans; five seconds bring no Next.
        Seconds(5);
        Assert.Equal([ShowPower, ShowSupporters], _module.Heard);
        Assert.False(_view.SceneObject.Find("Map/TV").ActiveSelf);

        _view.ShowFans(moreFans: true, moreGoods: true);
        Seconds(5.5f);
        Assert.Equal([ShowPower, ShowSupporters, Next], _module.Heard);
        Assert.True(_view.SceneObject.Find("Map/Goods").ActiveSelf);

        _view.DoNext();
        // The second call must not start another fans' call: after 2.9 seconds nothing new is
        // heard, and by 3.1 seconds exactly one finish message has come.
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
