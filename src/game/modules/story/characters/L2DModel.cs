using SkiaSharp;

namespace Encore.Game.Modules.Story.Characters;

/// <summary>One layered character: plays its motions and expressions, and keeps it moving while it is drawn.</summary>
public partial class L2DModel : LayeredCharacter
{
    /// <summary>The interval of an expression that the next one may replace at once.</summary>
    internal const float NoHold = -1;

    private bool _loop;
    private int _currentMontionIndex;
    private float _interval = NoHold;
    private double _setExpressionTime;

    /// <summary>Whether the model only idles, in a motion that loops, as a lead does on a screen at rest.</summary>
    internal bool IdlesInLoop => _loop && MainMotions.CurrentPriority <= L2DConst.PRIORITY_IDLE;

    /// <summary>Whether the last expression's hold has passed.</summary>
    public bool IsIdle => GameTime.Now > _setExpressionTime + _interval;

    /// <param name="seconds">The game time since the model was last drawn.</param>
    public void Draw(LIVE2DVIEWTYPE viewType, SKCanvas canvas, float seconds)
    {
        if (Layers is null)
            return;
        Update(viewType, seconds);
        Layers.Draw(canvas);
    }

    public void Update(LIVE2DVIEWTYPE viewType, float seconds)
    {
        if (Layers is null)
        {
            Log.Info("Can not update there is no model data");
            return;
        }
        if (MainMotions.IsEmpty)
        {
            if (viewType == LIVE2DVIEWTYPE.STORY)
                StartIdleMotion(_currentMontionIndex);
            else if (!TryStartRandomIdle())
                return;
        }
        Advance(Layers, seconds);
    }

    /// <param name="loop">Only remembered: a motion plays once, and the frame update starts the next.</param>
    public void StartMotion(string group, int no, int priority, bool loop)
    {
        (_currentMontionIndex, _loop) = (no, loop);
        if (modelSetting?.Motions.GetValueOrDefault(group)?.ElementAtOrDefault(no) is not { File.Length: > 0 } entry)
        {
            Trace("Motion name is invalid");
            return;
        }

        if (priority == L2DConst.PRIORITY_FORCE)
            MainMotions.ReservedPriority = priority;
        else if (!MainMotions.Reserve(priority))
        {
            Trace($"Do not play because book already playing, or playing a motion already.{entry.File}");
            return;
        }

        if (LoadMotion($"{group}_{no}", entry) is { } motion)
            MainMotions.Start(motion, priority);
        else
        {
            Log.Info($"Failed to read the motion.{entry.File}");
            MainMotions.ReservedPriority = L2DConst.PRIORITY_NONE;
        }
    }

    /// <param name="interval">Seconds for which other expressions are refused.</param>
    public void SetExpression(string? name, float interval = NoHold)
    {
        if (name is null || !Expressions.TryGetValue(name, out var expression))
            return;
        Trace($"Setting expression : {name}");
        if (GameTime.Now < _setExpressionTime + _interval)
            return;
        Trace($"Start expression : {name}");
        (_interval, _setExpressionTime) = (interval, GameTime.Now);
        ExpressionMotions.Start(expression, L2DConst.PRIORITY_IDLE);
    }

    /// <param name="interval">Milliseconds between blinks.</param>
    public void StartEyeBlink(int interval) => EyeBlink = new EyeBlink(interval);

    public void StopEyeBlink() => EyeBlink = null;

    public void StopAll()
    {
        ExpressionMotions.StopAll();
        MainMotions.StopAll();
        StopEyeBlink();
    }

    public EXPRESSIONTRIGERTYPE TapEvent(float x, float y)
    {
        Log.Info($"tapEvent view x:{x} y:{y}");
        if (HitTest(L2DConst.HIT_AREA_HEAD, x, y))
        {
            Log.Error("Tapped face");
            return EXPRESSIONTRIGERTYPE.HEAD;
        }
        if (HitTest(L2DConst.HIT_AREA_BODY, x, y))
        {
            Log.Error("Tapped body");
            return EXPRESSIONTRIGERTYPE.BODY;
        }
        return EXPRESSIONTRIGERTYPE.NORMAL;
    }

    public bool HitTest(string id, float testX, float testY) =>
        modelSetting?.HitAreas.FirstOrDefault(area => area.Name == id) is { } found
        && Layers?.HitTest(found.Id, new(testX, testY)) == true;

    private static void Trace(string line)
    {
        if (L2DConst.DEBUG_LOG)
            Log.Info(line);
    }

    private void StartIdleMotion(int no) => StartMotion(L2DConst.MOTION_GROUP_IDLE, no, L2DConst.PRIORITY_IDLE, _loop);

    private bool TryStartRandomIdle()
    {
        if (ClientData.GetRandomExpression(_modelId!, EXPRESSIONTRIGERTYPE.NORMAL) is not { } row)
            return false;
        StartIdleMotion(Rng.Range(0, MotionList.Count));
        if (IsIdle)
            SetExpression(ExpressionList.ElementAtOrDefault(row.Id));
        return true;
    }
}
