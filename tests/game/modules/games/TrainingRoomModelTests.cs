/*
 * Exercises the training room model kept in GlobalData: refresh prices, the song of the day, slots
 * and chosen cards. Each test loads its own rules or slots first, because the lookups read what
 * was loaded last.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Games;

public class TrainingRoomModelTests : DataTest
{
    private static TrainingRoomModel Room => GlobalData.TrainingRoomModel;

    /// <summary>
    /// The next change is changesMade + 1 among rows of type 0. After 5 changes that would be 6,
    /// which only the type 1 row has, so the last type 0 row, 2, must hold.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(5, 2)]
    public void A_change_of_requirement_is_priced_by_its_own_rows_up_to_the_last(int changesMade, int row)
    {
        static RefreshDataPB Row(int type, int times) => new() { RefreshType = type, RefreshTimes = times };
        Room.GetRules(new Rules { RefreshData = { Row(0, 1), Row(0, 2), Row(1, 6) } });

        Assert.Equal(row, Room.GetCurMusicGameRefreshRules(changesMade)!.RefreshTimes);
    }

    [Fact]
    public void After_the_last_song_tomorrow_brings_the_first()
    {
        // The two songs are equal in content, so only Assert.Same can tell them apart.
        MusicInfoPB[] songs = [new(), new()];
        Room.GetRules(new Rules { MusicInfo = { songs } });

        // Progress counts from zero: 1 is the second and last song, and tomorrow wraps to index 0.
        Room.InitOpenMusicGame(new OpenMusicGame { Progress = 1 });

        Assert.Same(songs[1], Room.GetTodayMusicInfo());
        Assert.Same(songs[0], Room.GetTomorrowMusicInfo());
    }

    [Fact]
    public void A_slot_is_found_by_its_number_not_its_place_in_the_list()
    {
        Room.InitMusicActivityDates([new UserMusicGamePB { ActivityId = 2 }, new UserMusicGamePB { ActivityId = 4 }]);

        Assert.Equal(2, Room.GetMusicActivityDate(2)?.ActivityId);
        Assert.Equal(4, Room.GetMusicActivityDate(4)?.ActivityId);
        Assert.Null(Room.GetMusicActivityDate(1));
    }

    [Fact]
    public void A_second_choice_of_cards_comes_after_the_first_on_the_song()
    {
        Room.InitMusicActivityDates([new UserMusicGamePB { ActivityId = 1 }, new UserMusicGamePB { ActivityId = 2 }]);
        Room.CurMusicGame = Room.GetMusicActivityDate(2);
        TrainingRoomCardVo[] first = [new(new UserCardVo()), new(new UserCardVo())];
        TrainingRoomCardVo second = new(new UserCardVo());

        Room.InitChooseCards();
        foreach (var card in first)
            Room.AddCard(card);
        Room.UpdateMusicActivityDates();
        // Starting a new choice clears the pending cards, so the next update appends only the
        // second one and does not repeat the first two.
        Room.InitChooseCards();
        Room.AddCard(second);
        Room.UpdateMusicActivityDates();

        Assert.Equal([first[0], first[1], second], Room.GetMusicActivityDate(2)!.UserCards);
        Assert.Empty(Room.GetMusicActivityDate(1)!.UserCards);
    }
}
