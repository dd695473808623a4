namespace Encore.Engine.Platform;

/// <summary>The host of an engine without a window: it only remembers what it was asked.</summary>
public sealed class HeadlessHost : IHost
{
    public string ClipboardText { get; set; } = "";

    public bool KeepScreenAwake { get; set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);
}
