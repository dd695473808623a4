namespace Encore.Tests.Journeys.Mainline;

/// <summary>The taps that lead through a concert.</summary>
internal static class ConcertSteps
{
    public const string Calendar = "MainLineView/Calendar";

    /// <summary>The dialogue, whose line has been shown a second after it appears.</summary>
    private const string Line = "Fans";

    extension(Player player)
    {
        public Player OpenCalendar() =>
            player.Tap("StartBtn").Tap("StoryBanner").WaitFor($"{Calendar}/TagItem").Wait(1);

        public Player OpenLevel(string mark) => player.Tap($"{Calendar}/'{mark}'").Wait(1);

        /// <summary>From the supporter step to the card step.</summary>
        public Player HearTheFans() =>
            player
                .Tap("Container/OkBtn")
                .WaitFor(Line)
                .Wait(1)
                .Tap("Fans")
                .WaitFor(Line)
                .Wait(1)
                .Tap("Fans")
                .WaitFor("SmallCardList");

        /// <summary>
        /// Puts away one window for each level gained, and a trigger gift that the energy spent brought, which opens
        /// over them as soon as it comes.
        /// </summary>
        public Player AcceptLevelUps()
        {
            while (player.Wait(0.5f).Sees("LevelUpWindow") || player.Sees("RandowGiftWindow"))
                if (player.CanTap("LevelUpWindow/Button"))
                    player.Tap("LevelUpWindow/Button");
                else if (player.CanTap("RandowGiftWindow/BuyBtn"))
                    player.PutAwayTriggerGift();
            return player;
        }

        /// <summary>Goes back while the server's answer to the challenge is on its way.</summary>
        public Player PerformAndLeave(string path)
        {
            using (player.HoldReply(path))
                player.Perform(cards: 6).Tap("BackBtn").WaitUntilGone("BackGround/Hall");
            return player.Settle().AcceptLevelUps();
        }

        public Player PickCards(int count)
        {
            for (var index = 0; index < count; index++)
                player.Tap($"SmallCardList/SmallHeroCard[{index}]");
            return player;
        }

        /// <summary>From a level's introduction to the start of the show.</summary>
        public Player Perform(int cards) =>
            player.Tap("StartWorkBtn").HearTheFans().PickCards(cards).Tap("BgTop/OkBtn");
    }
}
