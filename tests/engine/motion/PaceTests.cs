/*
 * Checks whether `Pace.IsBusy` is set after a tween is made within a frame. The test prepares a
 * shown and a hidden image, posts `Make` to the main thread, runs the frames and reads the flag.
 */
namespace Encore.Tests.Engine.Motion;

/// <summary>What asks the window for frames at the full rate, and what lets it rest.</summary>
public sealed class PaceTests : EngineTest
{
    [Theory]
    [InlineData("a tween of something shown", true)]
    [InlineData("a tween of something hidden", false)]
    [InlineData("a sequence of hidden things", false)]
    [InlineData("a sequence of hidden things with a callback", true)]
    [InlineData("an endless tween, once it runs", false)]
    public void A_new_tween_wants_the_full_rate_unless_nobody_sees_it(string what, bool hurries)
    {
        var shown = Add<Image>();
        var hidden = Add<Image>();
        hidden.SceneObject.SetActive(false);
        Frames();

        // Made within a frame, as a timer or a reply would make it.
        MainThread.Post(() => Make(what, shown, hidden));
        // The endless tween gets a second frame because it is judged once it is running, not in
        // the frame that made it.
        Frames(what.StartsWith("an endless", StringComparison.Ordinal) ? 2 : 1);

        Assert.Equal(hurries, Pace.IsBusy);
    }

    private static void Make(string what, Image shown, Image hidden)
    {
        switch (what)
        {
            case "a tween of something shown":
                shown.TweenAlpha(0, 1);
                break;
            case "a tween of something hidden":
                hidden.TweenAlpha(0, 1);
                break;
            case "a sequence of hidden things":
                Tweens.Sequence().Append(hidden.TweenAlpha(0, 1)).Append(hidden.TweenAlpha(1, 1));
                break;
            case "a sequence of hidden things with a callback":
                // The callback does nothing, yet its presence alone turns the expected answer to
                // true.
                Tweens.Sequence().Append(hidden.TweenAlpha(0, 1)).AppendCallback(() => { });
                break;
            // Any description not listed above ends up here, so a misspelt one would silently test
            // the endless tween.
            default:
                shown.TweenAlpha(0, 1).SetLoops(-1);
                break;
        }
    }
}
