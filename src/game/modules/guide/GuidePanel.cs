namespace Encore.Game.Modules.Guide;

/// <summary>A guide panel that is neither shown nor hidden by its module.</summary>
public class GuidePanel : Panel
{
    public override void Show(float delay) { }

    public override void Hide() { }
}
