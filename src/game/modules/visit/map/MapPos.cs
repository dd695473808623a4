using System.Text.Json.Serialization;

namespace Encore.Game.Modules.Visit.Map;

/// <summary>Where one level stands on a chapter's map, in the map's own space. The n-th place is the n-th level's.</summary>
public sealed class MapPos
{
    [JsonPropertyName("index")]
    public int Index { get; set; }

    [JsonPropertyName("pos")]
    public Point Pos { get; set; } = new();

    internal Vector2 Local => new(Pos.X, Pos.Y);

    public sealed class Point
    {
        [JsonPropertyName("x")]
        public float X { get; set; }

        [JsonPropertyName("y")]
        public float Y { get; set; }

        [JsonPropertyName("z")]
        public float Z { get; set; }
    }
}
