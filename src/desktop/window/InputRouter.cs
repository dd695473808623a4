/*
 * Translates SDL events into calls on Pointers, Keyboard and TextInput, converting positions from
 * window to stage coordinates through the window's letterbox. Handle takes one event at a time and
 * passes fingers and keys on to their own methods; FollowCaret works the other way, from the state
 * of TextInput to SDL's text input. The fields carry what one event leaves for later ones: the
 * last release, whether a press was dropped, which fingers are down and the caret last reported.
 * Events must therefore come in the order they happened.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Encore.Desktop.Window;

/// <summary>Hands the window's mouse, touches, keys and typed text to the engine.</summary>
internal sealed unsafe class InputRouter(GameWindow window)
{
    // The first finger arrives as the mouse; these are the others, which become pointers from 1 up.
    private readonly Dictionary<SDL_FingerID, int> _extraFingers = [];

    // Under a window manager, X hands a quick click's press and release over a second time a few milliseconds later, at
    // the same spot, and SDL counts that as a double click; on a desktop under heavy load, up to 27 ms later. No hand
    // presses again so soon after letting go.
    private static readonly ulong EchoNanoseconds = (ulong)TimeSpan.FromMilliseconds(40).Ticks * 100;
    /// <summary>
    /// Updated by an echo's release too, so a further press is measured from the latest one.
    /// </summary>
    private SDL_MouseButtonEvent? _lastRelease;
    /// <summary>
    /// Set when a press is dropped, so that its release is dropped as well; the engine would
    /// otherwise get a release without a press.
    /// </summary>
    private bool _isEchoing;
    /// <summary>
    /// Its touch events are not forwarded, as they would double the mouse's. Once it lifts, the
    /// next finger to land takes the role, even while extra ones are still held.
    /// </summary>
    private SDL_FingerID? _firstFinger;
    /// <summary>
    /// The caret as SDL was last told of it, in stage coordinates; null while text input is off.
    /// </summary>
    private Rect? _caret;

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointers.Move(window.Stage.ToStage(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isEchoing = IsEcho(input.button);
                if (!_isEchoing)
                    Pointers.Press(
                        window.Stage.ToStage(input.button.x, input.button.y),
                        repeats: input.button.clicks > 1
                    );
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _lastRelease = input.button;
                if (!_isEchoing)
                    Pointers.Release(window.Stage.ToStage(input.button.x, input.button.y));
                _isEchoing = false;
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = input.wheel;
                Pointers.Scroll(window.Stage.ToStage(wheel.mouse_x, wheel.mouse_y), new(wheel.x, wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(input.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(input.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                TextInput.Type(input.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                TextInput.Compose(input.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// The timestamps are unsigned, so a press stamped before the release wraps round to a huge
    /// difference and is no echo. With a release at 1000 ms, a second click on the same spot at
    /// 1027 ms is an echo, and one at 1040 ms is not.
    /// </summary>
    private bool IsEcho(SDL_MouseButtonEvent press) =>
        _lastRelease is { } release
        && press.clicks > 1
        && press.timestamp - release.timestamp < EchoNanoseconds
        && (press.x, press.y) == (release.x, release.y);

    /// <summary>Turns the system's input method on while a field is being edited, and keeps it beside the caret.</summary>
    public void FollowCaret()
    {
        Rect? caret = TextInput.IsActive ? TextInput.CaretArea : null;
        if (caret == _caret)
            return;
        // The area is set before text input starts. The old caret stays in the field until the
        // end, since it tells a field just entered, which starts the input, from a caret that only
        // moved.
        if (caret is { } area)
            PlaceInputMethod(area);
        if (caret is null)
            SDL_StopTextInput(window.Handle);
        else if (_caret is null)
            SDL_StartTextInput(window.Handle);
        _caret = caret;
    }

    private void PlaceInputMethod(Rect caret)
    {
        var stage = window.Stage;
        // The area starts at the caret's left and its Max.Y, so that it lies beside the caret and
        // not over it.
        var (corner, size) = (stage.ToWindow(new(caret.X, caret.Max.Y)), caret.Size * stage.Scale);
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X + 1,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }

    private void HandleFinger(SDL_TouchFingerEvent touch)
    {
        var lifted = touch.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED;
        var stage = window.Stage;
        // SDL gives a touch as a fraction of the window: 0.5 across a width of 1280 is 640, which
        // then becomes a stage position.
        var position = stage.ToStage(touch.x * stage.WindowWidth, touch.y * stage.WindowHeight);
        // Motion of the first finger falls through to the last lookup, finds no entry and does
        // nothing. A cancelled extra finger is released like a lifted one, so its pointer does not
        // stay pressed.
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            PressFinger(touch.fingerID, position);
        else if (lifted && touch.fingerID == _firstFinger)
            _firstFinger = null;
        else if (lifted && _extraFingers.Remove(touch.fingerID, out var pointer))
            Pointers.Release(position, pointer);
        else if (_extraFingers.TryGetValue(touch.fingerID, out pointer))
            Pointers.Move(position, pointer);
    }

    private void PressFinger(SDL_FingerID finger, Vector2 position)
    {
        _firstFinger ??= finger;
        // One above the highest pointer held, so no two fingers share a number: 1 when there are
        // none, and 3 when 2 is still held after 1 was lifted.
        if (finger != _firstFinger)
            Pointers.Press(position, _extraFingers[finger] = _extraFingers.Values.DefaultIfEmpty().Max() + 1);
    }

    /// <summary>
    /// The order matters: the fullscreen keys are taken first, press and release alike, then a
    /// field being edited takes its keys, repeats included, and the rest go to Keyboard, which gets
    /// no repeats.
    /// </summary>
    private void HandleKey(SDL_KeyboardEvent key)
    {
        if (IsFullscreenToggle(key))
        {
            if (key.down && !key.repeat)
                window.ToggleFullscreen();
        }
        else if (key.down && TextInput.IsActive && EditKeyOf(key) is { } edit)
            TextInput.Press(edit, (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        else if (KeyOf(key.key) is { } plain && !(key.down && key.repeat))
            (key.down ? (Action<Key>)Keyboard.Press : Keyboard.Release)(plain);
    }

    // Alt with Enter is the desktop's other way, and is not the Enter that a field or a window would take.
    private static bool IsFullscreenToggle(SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    /// <summary>
    /// Keycodes follow the keyboard's layout, so the letters are those it types, wherever they sit.
    /// Null leaves the key unhandled.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_S => Key.S,
            SDL_Keycode.SDLK_D => Key.D,
            _ => null,
        };

    private static EditKey? EditKeyOf(SDL_KeyboardEvent key)
    {
        // Without Ctrl or the GUI key the four letters give null, so typing them edits nothing
        // here; their characters come as text input events.
        var command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return key.key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_UP => EditKey.Up,
            SDL_Keycode.SDLK_DOWN => EditKey.Down,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_A when command => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when command => EditKey.Copy,
            SDL_Keycode.SDLK_X when command => EditKey.Cut,
            SDL_Keycode.SDLK_V when command => EditKey.Paste,
            _ => null,
        };
    }
}
