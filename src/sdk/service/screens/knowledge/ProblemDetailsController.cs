using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

/// <summary>One answer and the player's vote on it.</summary>
public sealed class ProblemDetailsController : ServiceController<ProblemDetailsView>
{
    internal const int Helpful = 1;
    internal const int Unhelpful = 2;

    public SimpleKnowledgeData? _simpleKnowledgeData { get; private set; }

    /// <summary>The button of the vote under way; 0 when none is.</summary>
    public int _prosAndConsClick { get; private set; }

    /// <summary>What a vote's success does to the counts and the state: the changes (1 helpful +1, 2 unhelpful +1,
    /// 3 helpful -1, 4 unhelpful -1) and the new state.</summary>
    internal static (int[] Changes, int State) Outcome(int before, int button) =>
        before == 0 ? ([button], button)
        : before == button ? ([before + 2], 0)
        : ([button, button == Helpful ? 4 : 3], button);

    public void setData(SimpleKnowledgeData answer)
    {
        _simpleKnowledgeData = answer;
        View!.Load(answer, Vote);
    }

    public void Vote(int button)
    {
        // Overlapping votes would share the one slot, and the client and the server would part ways.
        if (_prosAndConsClick != 0 || _simpleKnowledgeData is not { } answer)
            return;
        _prosAndConsClick = button;
        var grade = button == answer.UserState ? 0 : button;
        CscNetWorkManager.Instance.KnowledgeProsAndConsChange(
            answer.ID,
            grade,
            _ =>
            {
                var (changes, state) = Outcome(answer.UserState, _prosAndConsClick);
                _prosAndConsClick = 0;
                foreach (var change in changes)
                {
                    switch (change)
                    {
                        case 1:
                            answer.Good++;
                            break;
                        case 2:
                            answer.Bad++;
                            break;
                        case 3:
                            answer.Good--;
                            break;
                        case 4:
                            answer.Bad--;
                            break;
                    }
                    if (View.IsAlive())
                        View!.Count(change);
                }
                answer.UserState = state;
                if (!View.IsAlive())
                    return;
                View!.SetVote(state);
                SendMessage(new VeskSDKMessage(REFRESH_NORMAL_DATA, VeskSDKMessage.MessageReciverType.CONTROLLER));
            },
            _ => _prosAndConsClick = 0
        );
    }
}
