namespace Encore.Game.Modules.Mission.Events;

/// <summary>A birthday task, whose award is marked when it is a card's fragments.</summary>
public sealed class PlayerBirthdayItem : MissionEventItem
{
    protected override void ShowAward(RewardVo reward) =>
        Find("Reward/Item/Debris").SetActive(reward.Resource == ResourcePB.Puzzle);
}
