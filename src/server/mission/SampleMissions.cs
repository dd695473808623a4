namespace Encore.Server.Mission;

/// <summary>A played-in role's missions: tasks in every state, a daily milestone waiting and an achievement ready.</summary>
internal static class SampleMissions
{
    [Seeds(Seed.Veteran)]
    internal static void PlayedIn(Role role)
    {
        var book = MissionBook.Of(role);
        Set(book, 101, 1, MissionStatusPB.StatusBeRewardedWith);
        Set(book, 104, 1, MissionStatusPB.StatusBeRewardedWith);
        Set(book, 103, 1, MissionStatusPB.StatusUnclaimed);
        Set(book, 102, 2, MissionStatusPB.StatusUnfinished);
        Set(book, 105, 1, MissionStatusPB.StatusUnfinished);
        var daily = book.Points(MissionTypePB.Daily);
        daily.Progress = 2 * MissionCatalogue.TaskPoints;
        daily.Claimed.Add(MissionCatalogue.TaskMilestones[0]);

        Set(book, 201, 15, MissionStatusPB.StatusUnclaimed);
        Set(book, 203, 4, MissionStatusPB.StatusUnfinished);

        // Vardel's first concert step is ready, and his first growth step was paid, which reaches a mileage milestone.
        Set(book, 1011, 5, MissionStatusPB.StatusUnclaimed);
        book.Held.Remove(1021);
        book.Held[1022] = new HeldMission { Progress = 3 };
        book.Points(MissionTypePB.StarCourse, PlayerPB.Vardel).Progress = MissionCatalogue.Mileage[0];
        // The others are some way down their roads, short of their first milestones.
        book.Points(MissionTypePB.StarCourse, PlayerPB.Calvex).Progress = MissionCatalogue.Mileage[0] * 3 / 5;
        book.Points(MissionTypePB.StarCourse, PlayerPB.Dromel).Progress = MissionCatalogue.Mileage[0] * 2 / 5;
        book.Points(MissionTypePB.StarCourse, PlayerPB.Brisko).Progress = MissionCatalogue.Mileage[0] / 5;

        // The star event is on its third day, with its first milestone reached.
        book.StarStart = book.Day.AddDays(-2);
        Set(book, 5001, 1, MissionStatusPB.StatusBeRewardedWith);
        Set(book, 5004, 1, MissionStatusPB.StatusBeRewardedWith);
        Set(book, 5005, 2, MissionStatusPB.StatusBeRewardedWith);
        Set(book, 5002, 1, MissionStatusPB.StatusUnclaimed);
        book.Points(MissionEvents.Star).Progress = 3;
    }

    private static void Set(MissionBook book, int id, long progress, MissionStatusPB status) =>
        book.Held[id] = new HeldMission { Progress = progress, Status = status };
}
