namespace Encore.Game.Update.Packs;

/// <summary>What a check of content packs found.</summary>
public class CacheVo
{
    /// <summary>The chapters or leads whose pack is missing. Absent from the checks that do not name them.</summary>
    public List<int>? ids;

    /// <summary>The archive size of each pack that was examined, missing or not. Absent when a check stopped early.</summary>
    public List<long>? sizeList;
    public bool needDownload;
}
