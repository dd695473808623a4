namespace Encore.Game.Common.Fitting;

/// <summary>Scales a canvas to the stage: tall screens keep its full width, all others its full height.</summary>
public class ConfigNormalCanvas : Component
{
    protected override void Start()
    {
        var scaler = GetComponent<CanvasScaler>();
        scaler.ReferenceSize = new Vector2(Main.StageWidth, Main.StageHeight);
        scaler.MatchHeight = ScreenShape.IsTall ? 0 : 1;
    }
}
