namespace Encore.Game.Update.Packs.Indexes;

/// <summary>A JSON index file: the content packs of one family, by key and in the file's order.</summary>
public class ResIndex
{
    public string? belong;
    public string? language;
    public OrderedDictionary<string, ResPack> packageDict = [];

    /// <summary>None when there is no such pack.</summary>
    internal ResPack? Find(string key) => packageDict.GetValueOrDefault(key);
}
