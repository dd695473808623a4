/*
 * Keeps a count and a maximum for images, rackets and texts. AddCount and SubCount both go through
 * Change, which checks no bounds, so IsUpperLimited has to be asked before an element is added.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>How many elements of the limited kinds a page holds, and may hold. Callers check before they add.</summary>
public sealed class DiaryElementCount
{
    public int MaxImageCount { get; set; }
    public int CurImageCount { get; set; }
    public int MaxRacketCount { get; set; }
    public int CurRacketCount { get; set; }
    public int MaxTextCount { get; set; }
    public int CurTextCount { get; set; }

    /// <summary>
    /// Reaching the maximum already counts as limited: 3 of 3 is true, 2 of 3 false. Maximums start
    /// at 0, so these kinds are limited until one is set. Other kinds have no limit.
    /// </summary>
    public bool IsUpperLimited(ElementTypePB kind) =>
        kind switch
        {
            ElementTypePB.Image => CurImageCount >= MaxImageCount,
            ElementTypePB.Racket => CurRacketCount >= MaxRacketCount,
            ElementTypePB.Text => CurTextCount >= MaxTextCount,
            _ => false,
        };

    public void AddCount(ElementTypePB kind) => Change(kind, 1);

    public void SubCount(ElementTypePB kind) => Change(kind, -1);

    /// <summary>
    /// Kinds without a counter fall through unchanged, so callers can pass any kind.
    /// </summary>
    private void Change(ElementTypePB kind, int by)
    {
        switch (kind)
        {
            case ElementTypePB.Image:
                CurImageCount += by;
                break;
            case ElementTypePB.Racket:
                CurRacketCount += by;
                break;
            case ElementTypePB.Text:
                CurTextCount += by;
                break;
        }
    }
}
