namespace Encore.Tests.Driver;

// Everything here goes through the pointer and real hit testing. See Target for how a control is named.
public sealed partial class Player
{
    private const int DragFrames = 8;

    /// <summary>Waits until the target can be tapped, taps it and lets the requests settle.</summary>
    public Player Tap(string target, float seconds = DefaultWait) => TapAt(Reach(target, seconds));

    /// <summary>Taps the control that bears this caption.</summary>
    public Player TapText(string text) => Tap($"'{text}'");

    /// <summary>Taps a point of the stage, whatever lies there. Y is up.</summary>
    public Player TapAt(Vector2 point) => Press(point).Release(point).Settle();

    /// <summary>Taps where the target is, even if it is disabled or covered.</summary>
    public Player TapOver(string target) => TapAt(PositionOf(target));

    /// <summary>Two taps in one frame, so that no answer can come between them.</summary>
    public Player DoubleTap(string target) => DoubleTapAt(Reach(target));

    public Player DoubleTapAt(Vector2 point) =>
        Do(() =>
        {
            for (var i = 0; i < 2; i++)
            {
                Pointers.Press(point);
                Pointers.Release(point);
            }
        });

    /// <summary>
    /// Closes the trigger gift that the play just done may have brought, which covers the screen down to above the
    /// bottom row of buttons, by a tap below it.
    /// </summary>
    public Player PutAwayTriggerGift()
    {
        if (Wait(0.5f).Sees("RandowGiftWindow"))
            TapAt(new(540, 1840)).WaitUntilGone("RandowGiftWindow");
        return this;
    }

    /// <summary>
    /// Plays on until the phone's notices, which open over whatever the main screen shows, have come and gone, each
    /// after its 8 seconds.
    /// </summary>
    public Player WaitOutPhoneNotices()
    {
        Settle();
        for (var quiet = 0; quiet < 2; )
            quiet = Wait(0.5f).Sees("SmsTipsWindow") || Sees("CallTipsWindow") ? 0 : quiet + 1;
        return this;
    }

    public Player TapUntil(string target, Vector2? point = null, int mostTaps = 300)
    {
        for (var taps = 0; taps < mostTaps && !Sees(target); taps++)
            TapAt(point ?? Screen.Size / 2).Wait(0.2f);
        return WaitFor(target, 0);
    }

    public Player Hold(string target, float seconds)
    {
        var point = Reach(target);
        return Press(point).Wait(seconds).Release(point).Settle();
    }

    /// <summary>Drags from the target by stage pixels (y is up), and stops before letting go, so nothing coasts.</summary>
    public Player Drag(string target, float x, float y) => Sweep(Reach(target), new(x, y), restFrames: DragFrames);

    /// <summary>Like <see cref="Drag"/>, but lets go while moving.</summary>
    public Player Swipe(string target, float x, float y) => Sweep(Reach(target), new(x, y), restFrames: 0);

    /// <summary>
    /// Puts a finger on the target and moves it, a frame at a time, to where <paramref name="next"/> puts it from the
    /// point pressed (stage pixels, y up), given where it is now; lets go when that gives null.
    /// </summary>
    public Player Steer(string target, Func<Vector2, Vector2?> next, float seconds = 30)
    {
        var from = Reach(target);
        Press(from);
        var finger = Vector2.Zero;
        for (var frame = 0; next(finger) is { } to; frame++)
        {
            if (frame > seconds * FrameRate)
                throw Failure($"The finger on \"{target}\" never came to rest.");
            Move(from + (finger = to));
        }
        return Release(from + finger).Settle();
    }

    /// <summary>Turns the mouse wheel over the target by notches: positive away from the player, as the window reports it.</summary>
    public Player Wheel(string target, float notches)
    {
        var point = Reach(target);
        return Report(() => Pointers.Scroll(point, new(0, notches))).Settle();
    }

    /// <summary>Drags a list by steps (by default upwards) until the target is well in view.</summary>
    public Player ScrollTo(string list, string target, float x = 0, float y = 300, int mostDrags = 40)
    {
        for (var drags = 0; drags < mostDrags && !Read(() => Target.Shown(target).Any(Sight.IsMostlyShown)); drags++)
            Drag(list, x, y);
        return WaitFor(target, 0);
    }

    /// <summary>Taps an input field and types over what it holds.</summary>
    public Player Type(string field, string text)
    {
        Tap(field);
        if (!Read(() => TextInput.IsActive))
            throw Failure($"\"{field}\" takes no typing.");
        _typed.Add(text);
        return Press(EditKey.SelectAll).Press(EditKey.Backspace).Do(() => TextInput.Type(text));
    }

    public Player Press(EditKey key) => Do(() => TextInput.Press(key, false));

    /// <summary>The device's back key, which is not the screens' back button.</summary>
    public Player PressBackKey() => Do(() => Keyboard.Press(Key.Escape)).Do(() => Keyboard.Release(Key.Escape));

    /// <summary>Holds a key down from the next frame on, as the window would; a frame passes.</summary>
    public Player PressKey(Key key) => Report(() => Keyboard.Press(key));

    public Player ReleaseKey(Key key) => Report(() => Keyboard.Release(key));

    /// <summary>A key pressed in one frame and let go in the next.</summary>
    public Player TapKey(Key key) => PressKey(key).ReleaseKey(key);

    public Player Press(Vector2 point, int pointer = 0) => Report(() => Pointers.Press(point, pointer));

    public Player Move(Vector2 point, int pointer = 0) => Report(() => Pointers.Move(point, pointer));

    public Player Release(Vector2 point, int pointer = 0) => Report(() => Pointers.Release(point, pointer));

    private Player Report(Action input)
    {
        Client.Run(() => Sight.NoteInput());
        Client.Run(input);
        return Frames(1);
    }

    internal Player Sweep(Vector2 from, Vector2 distance, int restFrames)
    {
        Press(from);
        for (var step = 1; step <= DragFrames; step++)
            Move(from + distance * step / DragFrames);
        return Frames(restFrames).Release(from + distance).Settle();
    }

    /// <summary>Waits for a point that hits the target. One that slides in is given a moment to come to rest.</summary>
    private Vector2 Reach(string target, float seconds = DefaultWait)
    {
        var aim = default(Aim);
        var movingFrames = 0;
        WaitOut(
            () =>
            {
                (var last, aim) = (aim, AimAt(target));
                var moving = seconds > 0 && aim.Obstacle == null && aim != last && movingFrames++ < FrameRate / 2;
                return moving ? $"\"{target}\" is still moving." : aim.Obstacle;
            },
            seconds
        );
        return aim.Point;
    }

    private Aim AimAt(string target) => Read(() => Aim.At(target));
}
