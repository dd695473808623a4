namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The tour of the first visit.</summary>
public sealed class VisitGuidePanel : VisitGuidePanelBase<VisitGuideView, VisitGuideController>;
