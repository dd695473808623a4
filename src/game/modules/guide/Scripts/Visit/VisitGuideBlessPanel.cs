namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The tour of the blessing.</summary>
public sealed class VisitGuideBlessPanel : VisitGuidePanelBase<VisitGuideBlessView, VisitGuideBlessController>;
