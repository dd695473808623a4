namespace Encore.Sdk.Service.Screens.Knowledge;

using net.dravenor.csc.bean.protocol;

/// <summary>One answer of the knowledge base as the screens hold it; a vote changes its counts in place.</summary>
public sealed class SimpleKnowledgeData
{
    public long ID { get; set; }

    public string Name { get; set; } = "";

    public long LableId { get; set; }

    public string Content { get; set; } = "";

    public int GameType { get; set; }

    public int State { get; set; }

    /// <summary>This player's vote: 0 none, 1 helpful, 2 not helpful.</summary>
    public int UserState { get; set; }

    public long Count { get; set; }

    public int Type { get; set; }

    public int Level { get; set; }

    public int Good { get; set; }

    public int Bad { get; set; }

    public string KeyWord { get; set; } = "";

    public static SimpleKnowledgeData PharesData(SimpleKnowledge entry) =>
        new()
        {
            ID = entry.Id,
            Name = entry.Name,
            LableId = entry.LabelId,
            Content = entry.Content,
            GameType = entry.GameType,
            State = entry.State,
            UserState = entry.UserState,
            Count = entry.Count,
            Type = entry.Type,
            Level = entry.Level,
            Good = entry.Good,
            Bad = entry.Bad,
            KeyWord = entry.KeyWord,
        };
}

/// <summary>The answers of one search reply, in the server's order.</summary>
public sealed class AccKnowledgeData
{
    public List<SimpleKnowledgeData> LablelList { get; } = [];

    public static AccKnowledgeData PharesData(AccKnowledgeRes reply)
    {
        var data = new AccKnowledgeData();
        data.LablelList.AddRange(reply.SimpleKnowLedge.Select(SimpleKnowledgeData.PharesData));
        return data;
    }
}
