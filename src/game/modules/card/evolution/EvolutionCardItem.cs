/*
 * Shows a card picture whose alpha follows the selected flag, and hands itself to the callback
 * from SetData when it is clicked.
 */
namespace Encore.Game.Modules.Card.Evolution;

/// <summary>A card thumbnail that is dimmed until it is selected.</summary>
public sealed class EvolutionCardItem : Component, IClickHandler
{
    private const float UnselectedAlpha = 0.2f;

    private Action<EvolutionCardItem>? _clickCallback;
    private bool _isSelected;

    public bool IsSelected
    {
        get => _isSelected;
        // Flag and alpha are set in one step, so they agree after each assignment. A click does
        // not come through here; selecting is left to the callback.
        set => Picture.Alpha = (_isSelected = value) ? 1 : UnselectedAlpha;
    }

    private RawImage Picture => Find<RawImage>("MaskImage/Image");

    public void SetData(Texture? texture, Action<EvolutionCardItem> clickCallback)
    {
        _clickCallback = clickCallback;
        if (texture is null)
            FlowText.ShowMessage("NOCARD");
        else
            Picture.Texture = texture;
    }

    public void OnClick(PointerEvent pointer) => _clickCallback?.Invoke(this);
}
