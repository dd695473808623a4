namespace Encore.Game.Modules.Love.Diary;

/// <summary>One diary page: its day and its elements in drawing order, which the editor changes in place.</summary>
public sealed class CalendarDetailVo
{
    private const int NoLabel = -1;

    private DiaryElementPB? _labelElement;

    public CalendarDetailVo(int year, int month, int day, IEnumerable<DiaryElementPB>? elements)
    {
        (Year, Month, Day) = (year, month, day);
        if (elements is not null)
            DiaryElements.AddRange(elements);
    }

    public int Year { get; }
    public int Month { get; }
    public int Day { get; }
    public int Id { get; set; }
    public DiaryElementCount CurDiaryElementCount { get; } = new();
    public List<DiaryElementPB> DiaryElements { get; } = [];

    /// <summary>The page's first label, or a stand-in with id -1 that no list holds: a page without one.</summary>
    public DiaryElementPB LabelElement
    {
        get =>
            _labelElement ??= DiaryElements.Find(element =>
                GetElementRuleById(element.ElementId)?.ElementType == ElementTypePB.Label
            ) ?? new DiaryElementPB { ElementId = NoLabel };
        set => _labelElement = value;
    }

    public static ElementPB? GetElementRuleById(int id) => GlobalData.DiaryElementModel.GetElementRuleById(id);

    /// <summary>A copy whose records are the copy's own, for an editor whose changes may be thrown away.</summary>
    internal CalendarDetailVo Copy() => new(Year, Month, Day, DiaryElements.Select(element => element.Clone()));
}
