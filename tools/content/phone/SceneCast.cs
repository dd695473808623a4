using System.Text.Json;
using Encore.Content.Leads;

namespace Encore.Content.Phone;

/// <summary>Who may speak in a scene: "You", the four leads, and the minor characters of "PhoneData/NpcInfo.json".</summary>
internal sealed class SceneCast(Dictionary<int, string> minors)
{
    public const int Player = 0;
    public const int NobodyInParticular = -1;

    private const string MinorsFile = "data/PhoneData/NpcInfo.json";

    public static SceneCast Read(ContentFolder content)
    {
        var minors = new Dictionary<int, string>();
        foreach (var file in content.Named("NpcInfo.json").Where(file => file.Path.EndsWith(MinorsFile)))
        {
            using var json = JsonDocument.Parse(file.ReadText());
            foreach (var npc in json.RootElement.EnumerateArray())
                minors[npc.GetProperty("NpcId").GetInt32()] = npc.GetProperty("NpcName").GetString() ?? "";
        }
        return new SceneCast(minors);
    }

    /// <summary>A speaker's id: 0 for the player, 1 to 4 for the leads, or a minor character's own number.</summary>
    public int IdOf(string name, Row row)
    {
        if (name.Equals("you", StringComparison.OrdinalIgnoreCase))
            return Player;
        var lead = Array.IndexOf(Lead.Names, name.ToLowerInvariant());
        if (lead >= 0)
            return lead + 1;
        return int.TryParse(name, out var id) && minors.ContainsKey(id) ? id : throw row.Fault($"'{name}' is neither You, a lead nor a character of {MinorsFile}");
    }

    /// <summary>The name that a script writes beside a minor character's id; the others are named by the client.</summary>
    public string NameOf(int id) => IsLead(id) || id == Player ? "" : minors.GetValueOrDefault(id, "");

    public static bool IsLead(int id) => id is >= 1 and <= 4;

    public static string LeadName(int id) => Lead.Names[id - 1];
}
