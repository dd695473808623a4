using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Love;

/// <summary>One gate of a date: what opens it, the story it plays and what it gives.</summary>
public sealed class AppointmentGateRuleVo(AppointmentGateRulePB pb)
{
    public int Gate { get; } = pb.Gate;

    /// <summary>Item id to count: the price of opening the gate.</summary>
    public Dictionary<int, int> CosumesDic { get; } = new(pb.Cosumes);
    public string SceneId { get; } = pb.SceneId;

    /// <summary>The stars that the date's card needs; <see cref="Evo"/> is the evolution stage it needs.</summary>
    public int Star { get; } = pb.Star;
    public int Evo { get; } = pb.Evo;
    public RepeatedField<AwardPB> AwardPbs { get; } = pb.Awards;
}
