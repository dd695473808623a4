namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>A menu entry for a chapter, with the player's progress in it.</summary>
public sealed record MenuData(string name, string chapterName, int maxStar, int currentStar, bool isPass);
