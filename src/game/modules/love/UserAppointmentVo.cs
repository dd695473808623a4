/*
 * Holds one date's progress as plain values copied from the server's message. The date's id is set
 * only at construction, since the model finds records by it; everything else is overwritten by
 * Update, which the constructor also runs. A later reply therefore changes the same object that
 * screens already hold.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love;

/// <summary>The player's progress in one date.</summary>
public sealed class UserAppointmentVo
{
    public UserAppointmentVo(UserAppointmentPB pb)
    {
        AppointmentId = pb.AppointmentId;
        Update(pb);
    }

    public int UserId { get; private set; }
    public int AppointmentId { get; }

    /// <summary>1 once the date has been started.</summary>
    public int ActiveState { get; private set; }
    public List<int> ActiveGateInfos { get; private set; }

    /// <summary>In the order they were finished.</summary>
    public List<int> FinishGateInfos { get; private set; }
    public long CreateTime { get; private set; }
    public long LastModifyTime { get; private set; }

    [MemberNotNull(nameof(ActiveGateInfos), nameof(FinishGateInfos))]
    internal void Update(UserAppointmentPB pb)
    {
        UserId = pb.UserId;
        ActiveState = pb.ActiveState;
        // Both gate lists are replaced, not refilled, so a list taken before an update keeps its
        // old content.
        ActiveGateInfos = [.. pb.ActiveGates];
        FinishGateInfos = [.. pb.FinishGates];
        CreateTime = pb.CreateTime;
        LastModifyTime = pb.LastModifyTime;
    }
}
