using Encore.Sdk.Bridge;

namespace Encore.Desktop.Native;

/// <summary>A phone's photo viewer: one picture over the stage, until a tap.</summary>
public static class PhotoViewer
{
    public const string Template = "Native/PhotoViewer";

    /// <summary>Shows the picture at "index" of the "pics" joined by "{#}"; false when there is none to show.</summary>
    public static bool Show(Dictionary<string, string> call)
    {
        var pictures = call.GetValueOrDefault("pics", "")
            .Split(VeskSDKBaseFunction.ListSeparator, StringSplitOptions.RemoveEmptyEntries);
        if (!int.TryParse(call.GetValueOrDefault("index"), out var index) || index < 0 || index >= pictures.Length)
            return false;
        Texture texture;
        try
        {
            texture = Texture.FromEncoded(File.ReadAllBytes(pictures[index]));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The picture cannot be shown: {failure.Message}");
            return false;
        }
        var viewer = PackagedResources.Load<SceneObject>(Template)!.Clone();
        viewer.Find<RawImage>("Picture").Texture = texture;
        // Gone at the end of the frame, so that the tap that closes it reaches nothing beneath.
        viewer.Find<Button>("Close").Clicked += () => viewer.Destroy();
        return true;
    }
}
