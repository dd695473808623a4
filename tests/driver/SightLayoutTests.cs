using SkiaSharp;

namespace Encore.Tests.Driver;

/// <summary>The faults of where things lie, each on a small stage of a button, a label, a window and a notice.</summary>
public sealed class SightLayoutTests
{
    [Fact]
    public void A_notice_over_a_control_or_a_text_is_told_and_one_beside_them_is_not()
    {
        using var player = Player.Start(new() { Scene = () => Build(notice: new(0, -300)) });
        var fault = Assert.Single(player.Read(() => Sight.LayoutFaults()));
        Assert.Contains("over: Notices/Banner lies over control Stage/Go", fault);
        Assert.Contains("\"Tap to go\"", fault);

        player.Do(() => Scene.Find("Banner")!.Box.AnchoredPosition = new(0, 600));
        Assert.Empty(player.Read(() => Sight.LayoutFaults()));

        // Under a screen that covers the whole stage, the button is not there to be covered.
        player.Do(() =>
        {
            Scene.Find("Banner")!.Box.AnchoredPosition = new(0, -300);
            var screen = Add<Shape>("Screen", Scene.Find("Stage")!, Vector2.Zero, Screen.Size);
            screen.Fill = Color.Black;
            screen.SceneObject.SiblingIndex = Scene.Find("Stage")!.Children.Count - 2;
        });
        Assert.Empty(player.Read(() => Sight.LayoutFaults()));
    }

    [Theory]
    [InlineData(670, -300, true)]
    [InlineData(710, -300, false)]
    [InlineData(0, -120, false)]
    public void A_banner_so_near_a_button_beside_it_that_its_shadow_falls_on_it_is_listed_and_fails_nothing(
        float x,
        float y,
        bool near
    )
    {
        // The button's right edge lies at 200, and its top at -240: the banner's left edge 20 or 60 beside it, or its
        // lower edge 20 above it, as a banner hangs under a bar.
        using var player = Player.Start(new() { Scene = () => Build(notice: new(x, y)) });

        var listed = player.Read(() => Sight.Faults()).Where(fault => fault.StartsWith("near:")).ToArray();

        Assert.Equal(near ? ["near: Notices/Banner comes within 40 of control Stage/Go of Stage"] : [], listed);
        Assert.Empty(player.Read(() => Sight.LayoutFaults()));
    }

    [Fact]
    public void What_lies_beside_a_window_is_told_and_what_sits_on_its_top_edge_is_not()
    {
        using var player = Player.Start(new() { Scene = () => Build(reward: new(330, 0)) });
        Assert.Contains(
            "outside: picture Dialog/Reward of Dialog lie outside its frame",
            Assert.Single(player.Read(() => Sight.LayoutFaults()))
        );

        player.Do(() => Scene.Find("Reward")!.Box.AnchoredPosition = new(0, 230));
        Assert.Empty(player.Read(() => Sight.LayoutFaults()));
    }

    [Fact]
    public void A_window_of_only_its_frame_and_buttons_is_empty_and_one_that_offers_toggles_is_not()
    {
        using var player = Player.Start(new() { Scene = () => Build(message: null) });
        Assert.Equal(
            ["empty: Dialog shows nothing but its frame and its controls"],
            player.Read(() => Sight.LayoutFaults())
        );

        player.Do(() =>
        {
            var pick = Add<Shape>("Pick", Scene.Find("Dialog")!, new(0, 60), new(500, 100)).SceneObject;
            pick.AddComponent<Toggle>();
            Add<Text>("Label", pick, Vector2.Zero, new(460, 80)).Value = "Vardel";
        });
        Assert.Empty(player.Read(() => Sight.LayoutFaults()));
    }

    [Fact]
    public void A_picture_drawn_over_a_label_is_told_and_one_under_it_is_its_ground()
    {
        using var player = Player.Start(new() { Scene = () => Build(lockAt: new(-100, -300)) });
        Assert.Contains(
            "icon over: Stage/Lock lies over \"Tap to go\"",
            Assert.Single(player.Read(() => Sight.LayoutFaults()))
        );

        player.Do(() => Scene.Find("Lock")!.SiblingIndex = 0);
        Assert.Empty(player.Read(() => Sight.LayoutFaults()));
    }

    /// <summary>
    /// A button with a label low on the stage, a window with a message and a close button in the middle, and on a
    /// layer above them all a notice without a mask, where asked; and a picture in the window or over the label.
    /// </summary>
    private static void Build(
        Vector2? notice = null,
        Vector2? reward = null,
        string? message = "Sure?",
        Vector2? lockAt = null
    )
    {
        var stage = new SceneObject("Stage").AddComponent<Canvas>().SceneObject;
        var go = Add<Shape>("Go", stage, new(0, -300), new(400, 120)).SceneObject;
        go.AddComponent<Button>();
        Add<Text>("Label", go, Vector2.Zero, new(360, 100)).Value = "Tap to go";

        var dialog = Add<Shape>("Dialog", stage, new(0, 300), new(600, 400)).SceneObject;
        dialog.AddComponent<Window>();
        if (message != null)
            Add<Text>("Message", dialog, new(0, 40), new(500, 100)).Value = message;
        var close = Add<Shape>("Close", dialog, new(0, -120), new(200, 100)).SceneObject;
        close.AddComponent<Button>();
        if (reward is { } at)
            Add<RawImage>("Reward", dialog, at, new(120, 120)).Texture = Picture();
        if (lockAt is { } spot)
            Add<RawImage>("Lock", stage, spot, new(100, 100)).Texture = Picture();

        if (notice is { } place)
        {
            var layer = new SceneObject("Notices").AddComponent<Canvas>();
            layer.SortOrder = 450;
            var banner = Add<Shape>("Banner", layer.SceneObject, place, new(900, 200)).SceneObject;
            banner.AddComponent<Window>();
            Add<Text>("Line", banner, Vector2.Zero, new(800, 100)).Value = "A new message";
        }
    }

    private static Texture Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.Clear(SKColors.Gold);
        using var image = surface.Snapshot();
        return Texture.FromImage(image);
    }

    private static T Add<T>(string name, SceneObject parent, Vector2 at, Vector2 size)
        where T : Component, new()
    {
        var node = new SceneObject(name, parent);
        (node.Box.AnchoredPosition, node.Box.SizeDelta) = (at, size);
        return node.AddComponent<T>();
    }
}
