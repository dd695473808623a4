namespace Encore.Game.Login.Data;

/// <summary>Reads the jump table: each item's row of places that yield it, by item id.</summary>
public sealed class JumpDataService : LocalService<Dictionary<string, string[]>>
{
    protected override void OnExecute() => resPath = AssetLoader.GetJumpDataPath();

    protected override void ProcessData(object data) =>
        _data = CsvTable.Rows((string)data, headerLines: 3).LastByKey(row => row[0]);
}
