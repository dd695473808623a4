namespace Encore.Game.Modules.Draw.Pages;

/// <summary>Shows the leads of the limited pool.</summary>
public sealed class DrawCardLimitCharaWindow : Window;
