using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

/// <summary>One answer and the player's vote on it.</summary>
public sealed class ProblemDetailsController : VeskSDKController
{
    internal const int Helpful = 1;
    internal const int Unhelpful = 2;

    private ProblemDetailsView _view = null!;

    public ProblemDetailsView View
    {
        get => _view;
        set => _view = value;
    }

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
        _view.Load(answer, Vote);
    }

    public void Vote(int button)
    {
        // Overlapping votes would share the one slot, and the client and the server would part ways.
        if (_prosAndConsClick != 0)
            return;
        var answer = _simpleKnowledgeData!;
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
                    if (_view.IsAlive())
                        _view.Count(change);
                }
                answer.UserState = state;
                if (!_view.IsAlive())
                    return;
                _view.SetVote(state);
                SendMessage(new VeskSDKMessage(REFRESH_NORMAL_DATA, VeskSDKMessage.MessageReciverType.CONTROLLER));
            },
            _ => _prosAndConsClick = 0
        );
    }

    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }

    public void Show(float delay) => _view.Show(delay);

    public void Hide() => _view.Hide();
}
