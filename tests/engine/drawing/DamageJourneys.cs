/*
 * Plays through real screens of the client and compares pictures after each frame. Watched hooks
 * Compare to the player, so a journey only has to tap, swipe and wait, and its waits matter
 * because the frames that pass in them are compared too. Compare keeps two pictures that receive
 * nothing but the recorded changes, one played whole and one in bands, and holds both against a
 * third that is drawn in full each time. The kept pictures live on between frames, so a change
 * that was missed stays visible in them.
 */
using Encore.Tests.Journeys.Mainline;
using SkiaSharp;

namespace Encore.Tests.Engine.Drawing;

/// <summary>
/// Whether a picture brought up to date by drawing only what changed is, after every frame of the real screens, the
/// picture that drawing everything makes.
/// </summary>
public sealed class DamageJourneys
{
    [Fact]
    public void The_title_with_a_question_and_a_toast()
    {
        using var player = Watched(Player.Start());

        player.WaitFor("OnClickGotoGame").Wait(3);
        player.Tap("RepairBtn").WaitFor("ConfirmWindow").Wait(1);
        player.Tap("CancelBtn").WaitUntilGone("ConfirmWindow").Wait(1);
        player.Do(() => FlowText.ShowMessage("A message that comes and goes")).Wait(3);
    }

    /// <summary>
    /// Closing the upper window uncovers the lower one, and closing that uncovers the main screen,
    /// so what lay beneath has to be drawn again both times.
    /// </summary>
    [Fact]
    public void The_main_screen_with_its_lead_and_a_window_over_a_window()
    {
        using var player = Watched(Player.Veteran());

        player.WaitFor("StartBtn").Wait(4);
        player.Tap("MailBtn").WaitFor("MailWinodw").Wait(1);
        player.Tap("MailWinodw/1").WaitFor("MailReadWindow").Wait(1);
        player.Tap("MailReadWindow/CloseBtn").WaitUntilGone("MailReadWindow").Wait(1);
        player.TapAt(new(20, 900)).WaitUntilGone("MailWinodw").Wait(1);
    }

    [Fact]
    public void The_main_screen_faded_to_its_backdrop_and_back_while_its_banners_turn()
    {
        using var player = Watched(Player.Veteran());

        player.WaitFor("StartBtn").Wait(5);
        player.Tap("FullViewBtn").Wait(1);
        player.TapAt(new(40, 1500)).Wait(5);
    }

    /// <summary>
    /// Resting is set before the swipe and the touch, so both meet a client that is already at
    /// rest.
    /// </summary>
    [Fact]
    public void The_lead_drawn_at_his_own_pace_while_a_banner_glides_and_at_once_when_touched()
    {
        using var player = Watched(Player.Veteran());

        // As in a window where nothing has happened for a while.
        player.WaitFor("StartBtn").Do(() => Pace.IsResting = true).Wait(2);
        player.Swipe("ActivityBar/Panel", -300, 0).Wait(2);
        player.Tap("CharacterContainer/Live2dGraphic/Body").Wait(3);
    }

    [Fact]
    public void The_card_list_scrolled_and_a_draw_revealed()
    {
        using var player = Watched(Player.Veteran());

        player.Tap("CardBtn").WaitFor("CollectedCardList").Wait(1);
        player.Swipe("CollectedCardList", 0, 600).Wait(1).Swipe("CollectedCardList", 0, -300).Wait(1);
        player.Tap("BackLayer/BackBtn").WaitFor("DrawCardBtn");

        player.Tap("DrawCardBtn").Tap("TabBtnBar/'Gold'").Tap("GoldUI/GoldTenBtn").WaitFor("CardName").Wait(2);
        player.TapAt(new(540, 1400)).Wait(2);
    }

    [Fact]
    public void Story_pages_turned()
    {
        using var player = Watched(Player.Veteran());

        player.OpenCalendar().OpenLevel("2-10").WaitFor("StoryModule").Wait(1);
        // Turns at most three pages, and stops sooner if a tap ends the story.
        for (var page = 0; page < 3 && player.Sees("StoryModule"); page++)
            player.TapAt(new(540, 1400)).Wait(1);
    }

    [Fact]
    public void Steps_of_a_concert()
    {
        using var player = Watched(Player.Veteran());

        player.OpenCalendar().OpenLevel("2-11").Tap("StartWorkBtn").HearTheFans().Wait(1);
        player.PickCards(2).Wait(1);
    }

    [Fact]
    public void A_concert_to_its_final_score_while_the_lead_walks_on()
    {
        using var player = Watched(Player.Veteran());

        player.OpenCalendar().OpenLevel("2-11").Tap("StartWorkBtn").HearTheFans().PickCards(2);
        player.Tap("BgTop/OkBtn").WaitFor("Lightstick").Wait(4);
    }

    /// <summary>
    /// The hook is set on a player that has already started, so the first frame compared need not
    /// be the client's first; Compare asks for a whole redraw then.
    /// </summary>
    private static Player Watched(Player player)
    {
        player.AfterEachFrame = Compare;
        return player;
    }

    // Runs inside the client, whose statics these are.
    private static SKSurface? _kept;
    /// <summary>
    /// Gets the same recordings as _kept, but through the band playback, so a fault in the bands
    /// can be told from a fault in the changes.
    /// </summary>
    private static SKSurface? _banded;
    private static SKSurface? _whole;
    private static int _frames;
    private static readonly SKPictureRecorder Recorder = new();
    private static readonly BandedPlayback Bands = new(threads: 4);

    /// <summary>
    /// The changes are recorded, as a window that draws in memory records them, and the recording played both in one
    /// piece and in bands.
    /// </summary>
    private static string? Compare()
    {
        const float scale = 0.5f;
        var info = new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        // Only _whole gets a scale of its own, since it is drawn on directly. The recordings
        // already carry theirs, and a scale on the other two would apply it twice. The whole
        // redraw fills the two kept pictures, which start out empty.
        if (_kept is null || _banded is null || _whole is null)
        {
            (_kept, _banded, _whole) = (SKSurface.Create(info), SKSurface.Create(info), SKSurface.Create(info));
            _whole.Canvas.Scale(scale);
            Renderer.Records = true;
            Renderer.RedrawWhole();
        }
        _frames++;
        var canvas = Recorder.BeginRecording(SKRect.Create(info.Width, info.Height), true);
        canvas.Scale(scale);
        // DrawChanges runs only when something is dirty, but the recording is ended either way,
        // since it was begun.
        var drawn = Renderer.Dirty && Renderer.DrawChanges(canvas);
        using var frame = Recorder.EndRecording();
        // With nothing drawn the kept pictures stay as they are and are still compared below,
        // which is how a change that never marked the renderer dirty comes to light.
        if (drawn)
        {
            _kept.Canvas.DrawPicture(frame);
            using var pixels = _banded.PeekPixels();
            Bands.Play(
                frame,
                pixels,
                Renderer.DrawnAreas,
                Renderer.UncutAreas,
                Renderer.UncutSides,
                Renderer.SteppedAreas
            );
        }
        Renderer.DrawWhole(_whole.Canvas);
        // The bands are compared only if the changes played in one piece match, so a frame that
        // fails both ways is reported as "changes".
        return Compare(_kept, "changes", drawn) ?? Compare(_banded, "bands", drawn);
    }

    private static string? Compare(SKSurface drawing, string way, bool drawn)
    {
        // A channel may be off by 1; a difference of 2 counts.
        const int tolerance = 1;
        var info = drawing.Canvas.DeviceClipBounds;
        using var kept = drawing.PeekPixels();
        using var whole = _whole!.PeekPixels();
        var a = kept.GetPixelSpan();
        var b = whole.GetPixelSpan();
        // The corners start beyond any pixel, so the first difference sets both and later ones
        // widen the box.
        var (differing, least, most) = (0, new SKPointI(int.MaxValue, int.MaxValue), new SKPointI(-1, -1));
        var largest = 0;
        for (var i = 0; i < a.Length; i++)
            if (Math.Abs(a[i] - b[i]) > tolerance)
            {
                differing++;
                largest = Math.Max(largest, Math.Abs(a[i] - b[i]));
                // Four bytes make a pixel and the rows follow each other without gaps. With a
                // width of 540, byte 4330 is in pixel 1082, which is row 2, column 2.
                var (y, x) = Math.DivRem(i / 4, info.Width);
                (least, most) = (
                    new(Math.Min(least.X, x), Math.Min(least.Y, y)),
                    new(Math.Max(most.X, x), Math.Max(most.Y, y))
                );
            }
        if (differing == 0)
            return null;
        // The time to the millisecond is shared by the two pictures of one failure and keeps them
        // apart from those of others.
        var name = $"damage-{DateTime.UtcNow:HHmmssfff}";
        var folder = Path.Combine(AppContext.BaseDirectory, "failures");
        Directory.CreateDirectory(folder);
        Save(drawing, Path.Combine(folder, $"{name}-{way}.png"));
        Save(_whole, Path.Combine(folder, name + "-whole.png"));
        // The count is of channels, so one pixel that is off in three of them adds 3.
        return $"Drawing the changes ({way}) differs from drawing the whole in {differing} channels, by up to {largest}, from ({least.X}, "
            + $"{least.Y}) to ({most.X}, {most.Y}); after {_frames} frames, {(drawn ? "drawing " + string.Join(", ", Renderer.DrawnAreas) : "drawing nothing")}; see {folder}/{name}-{way}.png and -whole.png.";
    }

    private static void Save(SKSurface surface, string path)
    {
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
