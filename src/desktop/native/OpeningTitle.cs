using Encore.Game.Framework.Assets;

namespace Encore.Desktop.Native;

/// <summary>The title sequence, with music, that opens a new game where a phone plays a film. A tap skips it.</summary>
public static class OpeningTitle
{
    public const string FunctionName = "showCG";

    private const float Seconds = 6.5f;
    private const float FadeSeconds = 0.5f;

    // The band's number, as loud as a film on a phone, whatever the game's own music volume.
    private const string Tune = "battleBgm";

    public static void Play(string skipHint, Action finished)
    {
        var title = PackagedResources.Load<SceneObject>("Native/OpeningTitle")!.Clone();
        title.Find<Text>("Hint").Value = skipHint;
        var skip = title.Find<Button>("SkipOpening");
        skip.Clicked += End;
        skip.CallAfter(Seconds, End);
        var sound = title.AddComponent<AudioSource>();
        sound.Clip = AssetBundle.Open(AssetLoader.GetBackgrounMusicById(Tune))?.LoadAll<AudioClip>().FirstOrDefault();
        sound.Play();
        skip.CallAfter(Seconds - FadeSeconds, () => Tweens.To(1, 0, FadeSeconds, volume => sound.Volume = volume));

        void End()
        {
            title.DestroyNow();
            finished();
        }
    }
}
