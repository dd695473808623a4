namespace Encore.Desktop.Native;

/// <summary>The short title sequence that opens a new game, where a phone plays a film. A tap skips it.</summary>
public static class OpeningTitle
{
    public const string FunctionName = "showCG";

    private const float Seconds = 6.5f;

    public static void Play(string skipHint, Action finished)
    {
        var title = PackagedResources.Load<SceneObject>("Native/OpeningTitle")!.Clone();
        title.Find<Text>("Hint").Value = skipHint;
        var skip = title.Find<Button>("SkipOpening");
        skip.Clicked += End;
        skip.CallAfter(Seconds, End);

        void End()
        {
            title.DestroyNow();
            finished();
        }
    }
}
