namespace Encore.Game.Login.Data;

/// <summary>A place where the player can get an item.</summary>
public sealed class JumpData
{
    public string Module { get; set; } = "";

    /// <summary>"H" picks the hard level of a main-line mark.</summary>
    public string? Type { get; set; }

    /// <summary>The target inside the module, such as a level's mark.</summary>
    public string? Data { get; set; }
    public string? DisplayText { get; set; }
    public ResourcePB RequireType { get; set; }
    public int RequireId { get; set; }
    public int RequireNum { get; set; }
    public object? PostData { get; set; }

    /// <summary>Reads a field of the jump table, such as "MainLine_1-9".</summary>
    public void ParseData(string text)
    {
        var parts = text.Split('_', StringSplitOptions.TrimEntries);
        Module = parts[0];
        Data = parts.ElementAtOrDefault(1);
        switch (Module)
        {
            case "MainLine":
                DisplayText = I18NManager.Get("Common_Hint1", Data);
                break;
            case "Recollection":
                DisplayText = I18NManager.Get("Common_Recollection");
                break;
            default:
                Log.Error("Error Module->" + Module);
                return;
        }
        RequireType = ResourcePB.Item;
    }
}
