namespace Encore.Server.Account;

/// <summary>
/// Where the codes that would go out by text message or mail end up, since nothing leaves the machine: the latest in
/// "outbox.txt" in the data folder, and each one to whoever listens, such as the game window or the console.
/// </summary>
public sealed class Outbox
{
    public const string FileName = "outbox.txt";

    private readonly Lock _gate = new();

    /// <summary>Told of every message with its phone number or address; the text holds the code.</summary>
    public event Action<string, string>? Delivered;

    public static string Text(string code) => $"Your Encore code is {code}. It is valid for ten minutes.";

    internal void Deliver(Call call, string target, string code)
    {
        var text = Text(code);
        lock (_gate)
            File.WriteAllText(Path.Combine(call.Server.Options.DataFolder, FileName), $"{target}\n{text}\n");
        Delivered?.Invoke(target, text);
    }
}
