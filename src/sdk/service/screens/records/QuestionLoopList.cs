namespace Encore.Sdk.Service.Screens.Records;

/// <summary>
/// The conversation's recycling list. Its content is "ViewPort/QuestionContent", which the list would not find by its
/// usual names, so it is handed over before the list looks for one.
/// </summary>
public sealed class QuestionLoopList : RecyclingList
{
    private const string ContentPath = "ViewPort/QuestionContent";

    protected override void Awake()
    {
        if (TryFind(ContentPath) is { } content)
            Content = content;
        base.Awake();
    }
}
