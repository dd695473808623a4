namespace Encore.Game.Modules.Supporter;

/// <summary>The model of the fans screen, whose data all come from the global department data.</summary>
public sealed class FansModel : Model;
