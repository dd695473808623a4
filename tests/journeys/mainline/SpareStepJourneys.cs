/*
 * Puts battle panels on a running client by hand and checks what they show. The first test enters
 * level 2-11, then uses Open to set the strength panel and after it the call panel where the fans'
 * dialogue was; confirming the call must still lead on to the card list. The second has Patrol
 * build a walking fan beside the calendar's band and samples its x position over time.
 */
using Encore.Game.Modules.Mainline.Battle.Cards;
using Encore.Game.Modules.Mainline.Battle.Stage;
using Encore.Game.Modules.Mainline.Battle.Supporters;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.Mainline;

/// <summary>The pieces of a battle that none of its steps opens at present.</summary>
public sealed class SpareStepJourneys
{
    [Fact]
    public void The_strength_count_and_the_call_can_stand_in_for_the_fans_dialogue()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-11").Tap("StartWorkBtn").Tap("Container/OkBtn").WaitFor("Fans").Wait(1);
        // The bar reads current/full, so the part before the slash is the power held before the
        // panel adds its count.
        var barBefore = int.Parse(player.Text("PowerBar/Text").Split('/')[0]);

        player.Read("BattleView", (BattleView stage) => Open(new SupportStrengthPanel(), stage));
        var strength = int.Parse(player.Wait(2).Shot("mainline/strength").Text("StrengthTxt"));

        var full = LevelChain.Get(211).StarSource.Values.Max();
        Assert.Equal($"{barBefore + strength}/{full}", player.Text("PowerBar/Text"));

        // As a step gives way to the next, the count's title would otherwise stand above the call's card.
        player.Read("SupportStrength(Clone)", (SupportStrengthView count) =>
        {
            count.SceneObject.DestroyNow();
            return true;
        });
        player.Read("BattleView", (BattleView stage) => Open(new CallSuperStarPanel(), stage));
        player.Wait(1).Shot("mainline/call");
        Assert.Equal("Tonight calls for Singing and Popularity.", player.Text("CallSuperStar/Text"));
        player.Tap("CallSuperStar/OkBtn").WaitFor("SmallCardList");
    }

    [Fact]
    public void A_patrolling_fan_walks_there_and_back_and_sets_out_again()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().Read("Band", (RowLayout band) => Patrol(band.SceneObject.Parent!));
        float Walked(float seconds) =>
            player.Wait(seconds).Read("Fan", (FansFigureItem fan) => fan.Box.AnchoredPosition.X);

        // One leg of 300 units takes 1 s: after 1 s the fan is near 300, after 2.2 s it is back by
        // 0, and eight samples 0.4 s apart then cover 3.2 s to catch it past 150 again.
        Assert.InRange(Walked(1), 270, 300);
        Assert.InRange(Walked(1.2f), 0, 30);
        Assert.Contains(Enumerable.Range(0, 8).Select(_ => Walked(0.4f)), x => x > 150);
    }

    /// <summary>
    /// The fans' dialogue is hidden first so that the panel takes its place. The returned true only
    /// gives Read a value to hand back.
    /// </summary>
    private static bool Open(Panel panel, BattleView stage)
    {
        stage.Find("Fans").Hide();
        panel.Init(stage.Container!);
        return true;
    }

    private static bool Patrol(SceneObject parent)
    {
        var node = new SceneObject("Fan", parent);
        var fan = node.AddComponent<FansFigureItem>();
        var graphic = node.AddComponent<SkeletonGraphic>();
        fan.Init("mm", graphic, "02_zou_lu");
        fan.DoPatrol(new Vector2(300, 0), time: 1, delay: 0, reversal: true);
        return true;
    }
}
