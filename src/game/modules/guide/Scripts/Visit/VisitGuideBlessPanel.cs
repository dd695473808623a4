namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The tour of the blessing, under the name by which the guide looks it up: "VisitBless".</summary>
public sealed class VisitBlessGuidePanel : VisitGuidePanelBase<VisitGuideBlessView, VisitGuideBlessController>;
