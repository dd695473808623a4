namespace Encore.Game.Modules.Love.Diary;

/// <summary>What the editor's bottom bar edits: stickers, photos, backgrounds, a new text box or the selected one.</summary>
public enum LoveDiaryBottomEditType
{
    None = 0,
    Image = 1,
    Racket = 2,
    Bg = 3,
    Text = 4,
    SecondText = 5,
}

/// <summary>Whether the editor's bottom bar is raised.</summary>
public enum LoveDiaryBottomEditState
{
    Hide = 0,
    Show = 1,
}
