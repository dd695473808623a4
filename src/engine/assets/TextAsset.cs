using System.Text;

namespace Encore.Engine.Assets;

/// <summary>A file that the engine does not interpret.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name => name;

    public byte[] Bytes => bytes;

    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public override string ToString() => Name;
}
