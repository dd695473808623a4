namespace Encore.Game.Modules.Love.Diary;

/// <summary>Whether the page editor changes a page or only shows a saved one.</summary>
public enum LoveDiaryEditType
{
    Edit = 0,
    Show = 1,
}
