namespace Encore.Game.Login.Data;

/// <summary>Reads the jump table: each item's row of places that yield it, by item id.</summary>
public sealed class JumpDataService : LocalService<Dictionary<string, string[]>>
{
    /// <summary>The table is the service's data, empty, before the file is read.</summary>
    protected override void OnExecute()
    {
        _data = [];
        resPath = AssetLoader.GetJumpDataPath();
    }

    // A repeated id keeps its last row.
    protected override void ProcessData(object data)
    {
        foreach (var row in CsvTable.Rows((string)data, headerLines: 3))
            _data[row[0]] = row;
    }
}
