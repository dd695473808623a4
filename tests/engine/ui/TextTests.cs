/*
 * Checks how a Text measures, shrinks, shortens and draws what it is given. Most of it changes
 * properties and reads the measures straight away with no frame between, so each read has to
 * reflect the latest values. Shown holds the text as it was finally laid out, whose size and
 * source can differ from the ones set. Colours are judged from the pixels of a captured stage
 * instead.
 */
using SkiaSharp;

namespace Encore.Tests.Engine.UI;

public sealed class TextTests : EngineTest
{
    [Fact]
    public void Measures_follow_the_text_and_the_box_at_once()
    {
        var text = Add<Text>(width: 1000);
        text.FontSize = 40;
        text.Value = "Good evening, producer";
        Assert.Equal((1, 52f), (text.LineCount, MathF.Round(text.PreferredHeight)));

        // A box exactly as wide as the text must still hold it in one line; one unit less forces a
        // second line and doubles the height.
        text.Box.Width = text.PreferredWidth;
        Assert.Equal(1, text.LineCount);

        text.Box.Width -= 1;
        Assert.Equal((2, 104f), (text.LineCount, MathF.Round(text.PreferredHeight)));

        text.Wrap = false;
        Assert.Equal((1, true), (text.LineCount, text.Overflows));
    }

    [Fact]
    public void Best_fit_shrinks_without_cutting_a_word_and_stops_at_its_least_size()
    {
        var text = Add<Text>(height: 200);
        text.Value = "Congratulations";
        // With only 0.8 of the width it needs, the word must shrink to stay in one line.
        text.Box.Width = text.PreferredWidth * 0.8f;
        text.MinFontSize = 20;
        Assert.Equal((1, false), (text.LineCount, text.Overflows));

        // These 120 words are too many even at size 20, so shrinking stops there and the rest
        // overflows.
        text.Value = string.Concat(Enumerable.Repeat("far too many words ", 30));
        Assert.Equal((20, true), (text.Shown.Text.Style.Size, text.Overflows));
    }

    [Fact]
    public void A_text_that_cannot_shrink_enough_ends_in_an_ellipsis_between_words_or_clusters()
    {
        var text = Add<Text>(height: 60);
        (text.Value, text.Wrap, text.MinFontSize, text.Ellipsis) = (
            "Calvex · Quiet Studio (Fragment)",
            false,
            30,
            true
        );
        text.Box.Width = 400;

        var shown = text.Shown.Text.Source;
        Assert.EndsWith("…", shown);
        // What stands before the ellipsis must be an unchanged beginning of the value.
        Assert.StartsWith(shown[..^1], text.Value);
        Assert.Equal((30, false), (text.Shown.Text.Style.Size, text.Overflows));

        text.Value =
            "e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301";
        text.Box.Width = 100;
        // The pattern takes only whole pairs of letter and accent, so a cut between the two would
        // fail.
        Assert.Matches("^(e\u0301)*…$", text.Shown.Text.Source);
    }

    [Fact]
    public void A_subclass_supplies_the_text_at_each_rebuild()
    {
        var text = Add<SuppliedText>();
        // Measuring the empty text first matters: Supply tells the base class nothing when it
        // changes, so a remembered width would show up below.
        var empty = text.PreferredWidth;

        text.Supply = "Hello";

        Assert.True(text.PreferredWidth > empty);
    }

    [Fact]
    public void Tags_and_the_outline_are_drawn_in_their_colours_and_fade_with_the_text()
    {
        var text = Add<Text>(width: 600, height: 300);
        (text.Value, text.FontSize) = ("H<color=#ff0000>国</color>", 200);
        (text.OutlineColor, text.OutlineWidth) = (new Color(0, 0, 1), 10);
        // Smoothed edges add mixed colours, so the three pure ones need only be among those found.
        Assert.Superset(new HashSet<SKColor> { SKColors.White, SKColors.Red, SKColors.Blue }, ColorsOnStage());

        text.Alpha = 0;
        Assert.Equal([SKColors.Black], ColorsOnStage());
    }

    private static HashSet<SKColor> ColorsOnStage()
    {
        using var bitmap = SKBitmap.FromImage(Renderer.Capture().Image);
        return [.. bitmap.Pixels];
    }

    private sealed class SuppliedText : Text
    {
        public string Supply { get; set; } = "";

        public override string Value => Supply;
    }
}
