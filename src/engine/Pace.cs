namespace Encore.Engine;

/// <summary>
/// How soon the next frame is wanted. While something happens (a tap, a tween, a reply, any change to the scene that
/// is not ambient) frames come at the full rate. Motion that nobody interacts with, such as twinkles, a lead breathing
/// or drifting lights, asks only for the rate that it needs to look smooth, and the window sleeps in between.
/// </summary>
public static class Pace
{
    // A touch counts as one for as long as frames keep the full rate after it.
    private const float TouchLasts = 0.5f;

    private static int _ambientDepth;
    private static float _sinceTouch = float.PositiveInfinity;

    /// <summary>Whether something other than ambient motion changed the scene since the frame began.</summary>
    public static bool IsBusy { get; private set; }

    /// <summary>
    /// Whether frames come at the pace of ambient motion, for nothing else has happened for a while; told by the loop
    /// that paces them.
    /// </summary>
    public static bool IsResting { get; set; }

    /// <summary>Whether the player has just pressed, released, dragged or scrolled a pointer or a key, or holds one down.</summary>
    public static bool IsTouched => _sinceTouch <= TouchLasts;

    /// <summary>The frames a second that the ambient motion of this frame asked for; none when there was none.</summary>
    public static float AmbientRate { get; private set; }

    /// <summary>
    /// Runs what follows, until the scope is disposed, as ambient motion that wants this many frames a second; unless
    /// <paramref name="isAmbient"/> is false, when it is no different from other changes.
    /// </summary>
    public static AmbientScope Ambient(float framesPerSecond, bool isAmbient = true)
    {
        if (!isAmbient)
            return default;
        AmbientRate = Math.Max(AmbientRate, framesPerSecond);
        _ambientDepth++;
        return new AmbientScope(true);
    }

    /// <summary>Wants the full rate for the next frames, as for a tween that has just been made.</summary>
    public static void Hurry() => IsBusy = true;

    internal static void NoteChange()
    {
        if (_ambientDepth == 0)
            IsBusy = true;
    }

    internal static void NoteTouch() => _sinceTouch = 0;

    internal static void BeginFrame(float seconds)
    {
        (IsBusy, AmbientRate) = (false, 0);
        _sinceTouch += seconds;
    }

    internal static void Reset() =>
        (_ambientDepth, IsBusy, AmbientRate, IsResting, _sinceTouch) = (0, false, 0, false, float.PositiveInfinity);

    /// <summary>Ends an <see cref="Ambient"/> stretch.</summary>
    public readonly struct AmbientScope(bool isOn) : IDisposable
    {
        public void Dispose()
        {
            if (isOn)
                _ambientDepth--;
        }
    }
}
