namespace Encore.Game.Modules.Guide;

/// <summary>A guide view without behaviour of its own.</summary>
public class GuideView : View;
