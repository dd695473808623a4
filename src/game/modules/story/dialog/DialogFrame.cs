using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Dialog;

/// <summary>The speech box of a story's page, which can shake.</summary>
public class DialogFrame : DialogFrameBase
{
    public const float ShakeTime = 0.5f;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _min = 10;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _max = 30;

    /// <summary>The widest angle of a shake's step, in radians.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _radian = 1;

    private EntityVo _entity = null!;
    private Vector2 _pos;
    private Vector2 _deltaPos;
    private float _shakeTime;

    protected override float MinPlayingTime => 0.8f;

    protected override string? Line => _entity.dialog;

    protected override bool HasHead => !string.IsNullOrEmpty(_entity.headId);

    /// <summary>Takes the page's line.</summary>
    [MemberNotNull(nameof(_entity))]
    public void SetData(EntityVo vo)
    {
        _entity = vo;
        BeginWaitingForLine();
    }

    public override void ChangeStyle()
    {
        BeginStyle();
        _ = Enum.TryParse(_entity.id, out EntityVo.DialogFrameStyle frameStyleId);
        if (!Enum.IsDefined(frameStyleId))
            throw new ArgumentOutOfRangeException(nameof(frameStyleId));
        ApplyStyle(frameStyleId);
    }

    protected override void DressLine()
    {
        ChangeStyle();
        ShowSpeaker(_entity.roleName);
        if (_entity.shakeDialog)
            (_shakeTime, _deltaPos, _pos) = (ShakeTime, Vector2.Zero, SceneObject.LocalPosition);
        else
            _shakeTime = 0;
    }

    protected override void KeepRestPosition() => _pos = SceneObject.LocalPosition;

    /// <summary>Shakes while shaking time is left, and otherwise holds the frame at its rest position.</summary>
    protected override void MoveWhilePlaying()
    {
        if (_shakeTime <= 0)
        {
            SceneObject.LocalPosition = _pos;
            return;
        }
        var steady = SceneObject.LocalPosition - _deltaPos;
        var distance = Rng.Range(_min, _max);
        var (sin, cos) = MathF.SinCos(Rng.Value * _radian);
        _deltaPos = new Vector2(sin, -cos) * distance;
        SceneObject.LocalPosition = steady + _deltaPos;
        _shakeTime -= GameTime.Delta;
    }
}
