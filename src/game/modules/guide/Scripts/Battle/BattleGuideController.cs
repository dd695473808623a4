/*
 * Turns three battle messages into the view's steps, each after a delay of its own, and ignores
 * them all once level 1-5 is passed.
 */
namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Starts each of the battle guide's steps once the battle's screen for it has settled.</summary>
public sealed class BattleGuideController : Controller
{
    private const float SupporterDelay = 1;
    private const float CardsDelay = 1;
    private const float RewardDelay = 1.3f;

    public required BattleGuideView View { get; init; }

    public override void OnMessage(Message message)
    {
        if (GlobalData.LevelModel.IsPass("1-5"))
            return;
        switch (message.Name)
        {
            case MessageConst.CMD_BATTLE_SHOW_SUPPORTER_VIEW:
                Start(SupporterDelay, View.ShowSupport);
                break;
            case MessageConst.TO_GUIDE_BATTLE_SUPERSTAR_START:
                Start(CardsDelay, View.ShowSuperStar);
                break;
            case MessageConst.CMD_BATTLE_SHOW_REWARD:
                Start(RewardDelay, View.ShowReward);
                break;
        }
    }

    /// <summary>
    /// Overloads the Start without parameters that Controller declares. The view is shown at once,
    /// as its Awake hid it, while the step opens its own part only after the delay.
    /// </summary>
    private void Start(float delay, Action step)
    {
        View.Show();
        ClientTimer.Instance.DelayCall(Owners.NoScreen, step, delay);
    }
}
