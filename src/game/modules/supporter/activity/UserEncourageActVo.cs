namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>One of the player's act slots and the act that it holds now.</summary>
public sealed class UserEncourageActVo(UserEncourageActPB pb) : IComparable<UserEncourageActVo>
{
    public int Id { get; set; } = pb.Id;
    public int UserId { get; set; } = pb.UserId;
    public int ActId { get; set; } = pb.ActId;

    /// <summary>0 on offer, 1 started.</summary>
    public int StartState { get; set; } = pb.StartState;

    /// <summary>1 once finished early for gems.</summary>
    public int ImmediateFinishState { get; set; } = pb.ImmediateFinishState;

    /// <summary>1 once its rewards are collected.</summary>
    public int AwardState { get; set; } = pb.AwardState;

    /// <summary>Milliseconds since 1970 at which it was started.</summary>
    public long AcceptTime { get; set; } = pb.AcceptTime;

    /// <summary>Set after a start, so that the list turns the card over once.</summary>
    public bool NeedToChangeAni { get; set; }

    /// <summary>Set once the list shows the collect button, so that it asks for the acts only once.</summary>
    public bool CanReceiveAward { get; set; }

    public int PosIndex { get; set; }

    /// <summary>
    /// The multiplication stays in 32 bits, as the server's does, which holds for acts of up to 35,791 minutes.
    /// </summary>
    internal long FinishTime(EncourageActRuleVo rule) => AcceptTime + rule.NeedTime * 60000;

    /// <summary>A started act equals every act, so this is no ordering: sort with <see cref="SupporterActivityModel.SortTheUserVo"/>.</summary>
    public int CompareTo(UserEncourageActVo? other) => StartState == 1 ? 0 : ActId.CompareTo(other!.ActId);

    internal void TakeRecord(UserEncourageActPB pb)
    {
        (Id, UserId, AcceptTime) = (pb.Id, pb.UserId, pb.AcceptTime);
        (AwardState, ImmediateFinishState, StartState) = (pb.AwardState, pb.ImmediateFinishState, pb.StartState);
    }
}
