namespace Encore.Engine.Platform;

/// <summary>The host of an engine without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessHost : IHost
{
    public string ClipboardText { get; set; } = "";

    public bool KeepScreenAwake { get; set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    /// <summary>The picture chooser that is open, waiting for <see cref="AnswerPicture"/>.</summary>
    public Action<string?>? PictureRequest { get; private set; }

    public void ChoosePicture(Action<string?> chosen) => PictureRequest = chosen;

    /// <summary>Answers the open chooser with a file, or with none as a cancel does.</summary>
    public void AnswerPicture(string? path)
    {
        var chosen = PictureRequest ?? throw new InvalidOperationException("No picture chooser is open.");
        PictureRequest = null;
        chosen(path);
    }
}
