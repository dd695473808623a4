namespace Encore.Engine.Platform;

/// <summary>What the engine asks of the program that runs it.</summary>
public interface IHost
{
    string ClipboardText { get; set; }

    bool KeepScreenAwake { get; set; }

    void OpenAddress(Uri address);

    /// <summary>Does nothing on a machine that cannot.</summary>
    void Vibrate() { }
}
