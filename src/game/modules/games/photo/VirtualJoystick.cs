/*
 * Turns a drag over its own area into a direction that TakePhotosGameView reads on its updates.
 * OnDrag stores the pointer's local position in offSet, SetJoystickPos shortens it to the radius
 * and places the knob, and Dir divides it by that radius. Ending the drag zeroes offSet, which
 * stops the movement.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>A stick: dragging its area moves the knob up to its radius, and the direction is read from that.</summary>
public sealed class VirtualJoystick : Component, IDragHandler
{
    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The stick's area, looked up with the knob; nothing reads it yet."
    )]
    private SceneObject _bg = null!;
    private SceneObject _joystick = null!;
    private SceneObject _rect = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly float R = 100;

    /// <summary>
    /// The square of R, compared with the squared length; the two have to change together.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly float R2 = 10000;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 offSet;

    /// <summary>Where the stick points, at most 1 long.</summary>
    public Vector2 Dir => offSet / R;

    public void OnDrag(PointerEvent pointer)
    {
        offSet = GetScreenToLocal(pointer.Position);
        SetJoystickPos();
    }

    public Vector2 GetScreenToLocal(Vector2 position) => _rect.ToLocal(position);

    public void SetJoystickPos()
    {
        if (offSet.X * offSet.X + offSet.Y * offSet.Y > R2)
        {
            // Keeps the angle and cuts the length to R: (300, 400) becomes (60, 80), so Dir is
            // (0.6, 0.8).
            var angle = MathF.Atan2(offSet.Y, offSet.X);
            offSet = new Vector2(MathF.Cos(angle) * R, MathF.Sin(angle) * R);
        }
        _joystick.LocalPosition = offSet;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        offSet = Vector2.Zero;
        _joystick.LocalPosition = offSet;
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    protected override void Awake()
    {
        _bg = Find("bg");
        _joystick = Find("Joystick");
        _rect = SceneObject;
    }
}
