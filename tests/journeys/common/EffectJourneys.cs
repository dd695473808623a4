/*
 * Opens windows and effects straight from code, without the taps that would lead to them, and
 * takes pictures of how they look. The window tests run over a veteran's main screen and check how
 * each window closes. The effects test builds its own scene on the guide canvas in two steps: the
 * second aims a spotlight at the Prize object that the first has made, so their order matters.
 */
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Common;

public sealed class EffectJourneys
{
    [Fact]
    public void The_rule_window_opens_over_the_main_screen_and_closes()
    {
        using var player = Player.Veteran();

        player.Do(() =>
            PopupManager.ShowRuleExplainWindow(
                "Stars",
                "Pass a level with three stars to sweep it: a sweep plays the level again at once and pays its rewards, without the concert.",
                new(900, 400)
            )
        );
        player.WaitForText("three stars").Shot("common/rule-explain");
        // The height is the one passed in the size above, so the text must not have resized the
        // window.
        Assert.Equal(400, player.Read("RuleExplainWindow", (RuleExplainWindow window) => window.Box.Height));
        player.TapAt(new(540, 40)).WaitUntilGone("RuleExplainWindow");
    }

    [Fact]
    public void The_download_window_stands_over_the_main_screen_until_a_button_closes_it()
    {
        using var player = Player.Veteran();

        player.Do(() => PopupManager.ShowWindow<DownloadWindow>("Prefabs/DownloadWindow").Title = "Downloads");
        // The tap beside the window comes first and must leave it open, or CancelBtn could not be
        // found afterwards.
        player
            .Shot("common/test-only/download-list")
            .TapAt(new(540, 40))
            .Tap("CancelBtn")
            .WaitUntilGone("DownloadWindow");
    }

    [Fact]
    public void The_effects_draw_and_come_to_rest()
    {
        using var player = SampleScreens.Start();

        player.Do(() =>
        {
            // The effects play on a stage, as they do in the game, rather than on a bare page.
            var stage = new SceneObject("Stage", Main.GuideCanvas.SceneObject);
            stage.Box.Stretch();
            var backdrop = stage.AddComponent<RawImage>();
            (backdrop.Texture, backdrop.Fit) = (
                ResourceManager.Load<Texture>("story/background/stage"),
                PictureFit.Cover
            );
            var masked = Picture("Masked", "Card/Image/MiddleCard/1001", new(-250, -250), 400)
                .AddComponent<MaskComponent>();
            masked.Mask = ResourceManager.Load<Texture>("Prop/particular/401");
            masked.Scale = new(2);
            // The number of points is set before the loop, which runs up to it. The ten points go
            // from x -270 to 270 in steps of 60, while y climbs ever faster from -800 to -557, so
            // the line is a curve.
            var line = new SceneObject("Line", Main.GuideCanvas.SceneObject).AddComponent<LineDotRenderer>();
            (line.BrushSize, line.Camera, line.positionCount) = (12, Camera.Main, 10);
            for (var i = 0; i < line.positionCount; i++)
                line.SetPosition(i, new(i * 60 - 270, -800 + i * i * 3, 0));
            line.GetComponent<MeshGraphic>().Color = Theme.Color("gold");
            Picture("Prize", "Prop/1003", new(250, -250), 200).AddComponent<ItemShowEffect>().OnShowEffect(0.2f);
            // The picture is made on the canvas and then moved under Gain, so that it travels with
            // the object that flies.
            var gain = new SceneObject("Gain", Main.GuideCanvas.SceneObject);
            Picture("Gem", "Prop/particular/30001", default, 120).SetParent(gain);
            FlyText.ShowFlyText(gain, 1);
        });
        // Waiting for Gain to go shows that the flying effect removes its object when it is done.
        player.Shot("common/test-only/effects", 1).WaitUntilGone("Gain");
        // At rest the prize must be fully opaque and at its natural size, with nothing left over
        // from its entrance.
        Assert.Equal(
            (1, Vector2.One),
            player.Read("Prize", (Group prize) => (prize.Alpha, prize.SceneObject.LocalScale))
        );

        player.Do(() =>
        {
            var veil = new SceneObject("Veil", Main.GuideCanvas.SceneObject);
            veil.Box.Stretch();
            var image = veil.AddComponent<Image>();
            (image.Color, image.Material) = (Theme.Color("night/70"), new Material(Shader.LightCircle));
            // The spotlight needs the box of Prize, which exists since the first step and has come
            // to rest by now.
            veil.AddComponent<CircleLightEffect>().SetTarget(Scene.Find("Prize")!.Box, 280);
        });
        player.Shot("common/test-only/spotlight");
    }

    /// <summary>
    /// Makes a square picture on the guide canvas. The node is returned so that a caller can add an
    /// effect to it or give it another parent.
    /// </summary>
    private static SceneObject Picture(string name, string texture, Vector2 position, float size)
    {
        var node = new SceneObject(name, Main.GuideCanvas.SceneObject);
        (node.Box.SizeDelta, node.Box.AnchoredPosition) = (new(size), position);
        node.AddComponent<RawImage>().Texture = ResourceManager.Load<Texture>(texture);
        return node;
    }
}
