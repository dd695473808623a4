namespace Encore.Engine.Platform;

/// <summary>What the engine asks of the program that runs it.</summary>
public interface IHost
{
    string ClipboardText { get; set; }

    bool KeepScreenAwake { get; set; }

    void OpenAddress(Uri address);

    /// <summary>Does nothing on a machine that cannot.</summary>
    void Vibrate() { }

    /// <summary>
    /// Lets the player choose a PNG or JPEG picture. The answer comes on the main thread, on a later frame: the file's
    /// path, or null when the player cancelled or the machine has no chooser.
    /// </summary>
    void ChoosePicture(Action<string?> chosen) => MainThread.Post(() => chosen(null));
}
