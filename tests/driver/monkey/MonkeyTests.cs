namespace Encore.Tests.Driver.RandomPlay;

// With no taps to play, the monkey only looks for its way home.
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(18)]
    [InlineData(19)]
    public void It_finds_its_way_through_the_account_hub_after_a_logout(int seed)
    {
        var player = Player.Veteran();
        using var monkey = new Monkey(player, seed);
        player.LogOut();

        monkey.Play(taps: 0);

        Assert.True(player.CanTap(Monkey.HomeMark));
    }

    [Fact]
    public void It_reports_a_dead_end_when_the_back_button_does_nothing()
    {
        var player = Player.Veteran();
        using var monkey = new Monkey(player, seed: 1);
        player.Tap("CardBtn").Wait(2);
        player.Do(() => Target.Shown("BackBtn")[0].GetComponent<Button>().Interactable = false);

        var failure = Assert.Throws<JourneyException>(() => monkey.Play(taps: 0));

        Assert.Contains("There is no way out", failure.Message);
    }
}
