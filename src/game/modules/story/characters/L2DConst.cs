/*
 * Fixed names, paths and limits for showing layered characters, together with debug switches that
 * can be set at run time. The model code uses the group and area names as lookup keys and compares
 * motions by the priorities.
 */
namespace Encore.Game.Modules.Story.Characters;

/// <summary>The constants of the character display.</summary>
public static class L2DConst
{
    public const string Live2dCameraPath = "Module/Live2d/Live2dCamera";
    public const string Live2dGraphicPath = "Live2d/Live2dGraphic";

    public const string MOTION_MOTIONLESS = "@motionless";
    public const string MOTION_EYEBLINK = "@eyeblink";

    public const string MOTION_GROUP_IDLE = "idle";
    public const string MOTION_GROUP_TAP_BODY = "tap_body";
    public const string MOTION_GROUP_FLICK_HEAD = "flick_head";
    public const string MOTION_GROUP_PINCH_IN = "pinch_in";
    public const string MOTION_GROUP_PINCH_OUT = "pinch_out";
    public const string MOTION_GROUP_SHAKE = "shake";

    /// <summary>
    /// Matched exactly against the area names in a model's description, so "Head" would not be
    /// found.
    /// </summary>
    public const string HIT_AREA_HEAD = "head";
    public const string HIT_AREA_BODY = "body";

    /// <summary>
    /// The order carries meaning: L2DModel.IdlesInLoop counts priorities 0 and 1 as idling, while
    /// StartMotion lets only PRIORITY_FORCE skip the reservation.
    /// </summary>
    public const int PRIORITY_NONE = 0;
    public const int PRIORITY_IDLE = 1;
    public const int PRIORITY_NORMAL = 2;
    public const int PRIORITY_FORCE = 3;

    public const float VIEW_MAX_SCALE = 2;
    public const float VIEW_MIN_SCALE = 0.8f;
    public const float VIEW_LOGICAL_LEFT = -1;
    public const float VIEW_LOGICAL_RIGHT = 1;
    public const float VIEW_LOGICAL_MAX_LEFT = -2;
    public const float VIEW_LOGICAL_MAX_RIGHT = 2;
    public const float VIEW_LOGICAL_MAX_BOTTOM = -2;
    public const float VIEW_LOGICAL_MAX_TOP = 2;
    public const float SCREEN_WIDTH = 20;
    public const float SCREEN_HEIGHT = 20;

    /// <summary>
    /// Off until set; L2DModel.Trace checks it at each call.
    /// </summary>
    public static bool DEBUG_LOG { get; set; }
    public static bool DEBUG_TOUCH_LOG { get; set; }
    public static bool DEBUG_DRAW_HIT_AREA { get; set; }
}
