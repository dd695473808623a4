using Encore.Server.Love;

namespace Encore.Server.Phone;

/// <summary>What brings a phone scene to a role.</summary>
public abstract record SceneUnlock
{
    public abstract bool IsMetBy(Role role);

    /// <summary>Every role has it from the start.</summary>
    public sealed record Everyone : SceneUnlock
    {
        public override bool IsMetBy(Role role) => true;
    }

    /// <summary>Comes with a card, and is listed among the card's <c>gainSceneIds</c>.</summary>
    public sealed record CardOwned(int CardId) : SceneUnlock
    {
        public override bool IsMetBy(Role role) => role.Collection.Cards.ContainsKey(CardId);
    }

    /// <summary>Comes when a card reaches a star while its lead's affection stands at a level.</summary>
    public sealed record CardStar(int CardId, int Star, int Affection) : SceneUnlock
    {
        public PlayerPB Lead => (PlayerPB)(CardId / 1000);

        public override bool IsMetBy(Role role) =>
            role.Collection.Cards.GetValueOrDefault(CardId)?.Star >= Star
            && Romance.Record(role, Lead).Level >= Affection;
    }
}
