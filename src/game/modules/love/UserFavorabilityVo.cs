using System.Diagnostics.CodeAnalysis;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Love;

/// <summary>The player's affection with one lead.</summary>
public sealed class UserFavorabilityVo
{
    public UserFavorabilityVo(UserFavorabilityPB pb) => Update(pb);

    public int UserId { get; private set; }
    public PlayerPB Player { get; private set; }
    public int Level { get; private set; }

    /// <summary>The affection gained inside the level.</summary>
    public int Exp { get; private set; }

    /// <summary>The total affection.</summary>
    public int ShowExp { get; private set; }
    public RepeatedField<string> VoiceKeep { get; private set; }

    /// <summary>The lead's clothes and backdrop, keyed by <see cref="DressUpTypePB"/>.</summary>
    public MapField<int, int> Apparel { get; private set; }

    [MemberNotNull(nameof(VoiceKeep), nameof(Apparel))]
    internal void Update(UserFavorabilityPB pb)
    {
        UserId = pb.UserId;
        Player = pb.Player;
        UpdateState(pb);
    }

    /// <summary>Takes what a gift or a change of clothes changes: all but the owner and the lead.</summary>
    [MemberNotNull(nameof(VoiceKeep), nameof(Apparel))]
    internal void UpdateState(UserFavorabilityPB pb)
    {
        Apparel = pb.Apparel;
        Level = pb.Level;
        Exp = GlobalData.FavorabilityMainModel.GetCurExp(pb.Exp, pb.Level);
        VoiceKeep = pb.VoiceKeep;
        ShowExp = pb.Exp;
    }
}
