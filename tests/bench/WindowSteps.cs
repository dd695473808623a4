using System.Diagnostics;
using Encore.Tests.Driver.RealWindow;

namespace Encore.Tests.Bench;

/// <summary>The ways through the game that the window's benchmarks share.</summary>
internal static class WindowSteps
{
    public const string Back = "BackLayer/BackBtn";
    public const string Calendar = "MainLineView/Calendar";
    public const string VisitHub = "VisitView/BgImage";
    public const string CardList = "CollectedCardList";
    public const string Texts = "SmsView/ListContainer";
    public const string MonthDays = "ActivityMonthSigninView(Clone)/Content/Awards";
    public const string Posts = "FriendsCircleView/Scroll View";
    public const string Gifts = "GiftContent/GiveGiftsList";
    public const string RingingCall = "CallTipsWindow";

    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan ModulePatience = TimeSpan.FromSeconds(30);

    // The title's entrance ignores taps for the first five seconds of the program's clock.
    private const double EntranceSeconds = 5.2;

    public static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    /// <summary>The least value that this share of the values does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Ceiling(sorted.Length * share) - 1];
    }

    // The data of a played-in role, made once for all the games of the process.
    private static readonly Lazy<string> VeteranData = new(FoundVeteran);

    /// <summary>Starts the program for a played-in role whose account is remembered, with no rule table stored yet.</summary>
    public static WindowPlayer StartVeteran() => new(data => CopyFolder(VeteranData.Value, data));

    private static string FoundVeteran()
    {
        var data = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => data.Dispose();
        using var founder = Player.Veteran(
            new()
            {
                StartTime = DateTimeOffset.UtcNow.AddMinutes(-1),
                Server = server => server with { DataFolder = data.File("Server") },
            }
        );
        founder.Do(() => Preferences.Save());
        foreach (var file in new DirectoryInfo(founder.DataFolder).GetFiles())
            file.CopyTo(data.File(file.Name));
        return data.Path;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    /// <summary>Runs inside the program.</summary>
    private static double SecondsSinceStart(string _) => GameTime.Real;

    /// <summary>Runs inside the program.</summary>
    private static string CurrentModule(string _) => ModuleManager.Instance.CurrentModule;

    extension(WindowPlayer player)
    {
        public WindowPlayer Rest(double seconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            return player;
        }

        /// <summary>From the start to the title screen, once its entrance takes taps.</summary>
        public WindowPlayer ReachEntrance()
        {
            player.Tap("AnnouncementPanel/Content/Button");
            var left = EntranceSeconds - player.Ask(SecondsSinceStart);
            return left > 0 ? player.Rest(left) : player;
        }

        /// <summary>Taps the back button, and waits until the module it leads back to shows with what it asked for.</summary>
        public WindowPlayer TapBackOut()
        {
            var left = player.Ask(CurrentModule);
            player.Tap(Back);
            var clock = Stopwatch.StartNew();
            while (player.Ask(CurrentModule) == left || !player.Ask(ModuleVisits.IsSettled))
            {
                if (clock.Elapsed > ModulePatience)
                    throw new InvalidOperationException($"The back button did not lead out of {left}.");
                Thread.Sleep(Look);
            }
            return player;
        }

        /// <summary>Waits until the target can be hit, without a tap that could put off what is on its way.</summary>
        public WindowPlayer WaitUntilCanTap(string target)
        {
            var clock = Stopwatch.StartNew();
            while (!player.CanTap(target))
            {
                if (clock.Elapsed > ModulePatience)
                    throw new InvalidOperationException($"{target} could not be tapped.");
                Thread.Sleep(Look);
            }
            return player;
        }

        public WindowPlayer Enter() => player.Tap("OnClickGotoGame").TapUntil("StartBtn").Rest(1);

        public void ScrollCards(int rounds = 3)
        {
            for (var round = 0; round < rounds; round++)
                player.Swipe(CardList, -400).Rest(0.5).Swipe(CardList, 400).Rest(0.5);
        }

        public void ScrollTexts()
        {
            for (var round = 0; round < 3; round++)
                player.Swipe(Texts, -400).Rest(0.5).Swipe(Texts, 400).Rest(0.5);
        }

        /// <summary>Down past the friend circle's last post and back to its first.</summary>
        public void ScrollPosts()
        {
            foreach (var way in (int[])[-1, 1])
            {
                for (var swipe = 0; swipe < 10; swipe++)
                    player.Swipe(Posts, way * 400).Rest(0.4);
            }
        }

        /// <summary>Refuses a call that rings, as a player on the way to a screen would, and any that rings after it.</summary>
        public WindowPlayer PutAwayCall()
        {
            const int mostCalls = 5;
            // Tapped where it is seen, without waiting for it to settle: a notice goes by itself after a few seconds,
            // and a tap that waited could find it gone. A tap that missed is tried again.
            for (var calls = 0; calls < mostCalls; calls++)
            {
                var refuse = player.Ask(Lookout.Look, $"{RingingCall}/RefuseBtn");
                if (refuse is not { Text: not null, Obstacle: null })
                    break;
                player.TapAt(new(refuse.X, refuse.Y)).Rest(1);
            }
            return player;
        }

        /// <summary>The frames that ran while the steps were taken.</summary>
        public List<WindowFrame> Record(Action steps)
        {
            player.Ask(FrameLog.Take);
            steps();
            return player.Ask(FrameLog.Take);
        }
    }
}
