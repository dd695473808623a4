namespace Encore.Engine.UI;

/// <summary>Scales an outermost canvas so that a layout made for one size suits its real one.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize
    {
        get;
        set => Refit(ref field, value);
    } = Screen.Size;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchHeight
    {
        get;
        set => Refit(ref field, value);
    }

    internal float FactorFor(Vector2 size) =>
        MathF.Pow(size.X / ReferenceSize.X, 1 - MatchHeight) * MathF.Pow(size.Y / ReferenceSize.Y, MatchHeight);

    protected override void OnEnable() => TryGetComponent<Canvas>()?.Fit();

    private void Refit<T>(ref T slot, T value)
    {
        slot = value;
        TryGetComponent<Canvas>()?.Fit();
    }
}
