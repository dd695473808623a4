using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Guide;
using Encore.Server.Mainline;

namespace Encore.Tests.Driver;

/// <summary>Roles arranged partway through the tutorial's main line.</summary>
public static class TutorialRoles
{
    /// <summary>
    /// Sets the main guide's step, passes the main line up to (not including) a level, and takes the seven-day
    /// sign-in's first day, as a newcomer who came this far has.
    /// </summary>
    public static void AtMainStep(this Role role, int step, int firstUnpassed)
    {
        role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = step;
        role.State<Career>().Passed.Clear();
        role.State<Career>().PassUpTo(firstUnpassed);
        role.State<WelfareRecord>().SignIns[Welfare.SevenDay].SignDay = 1;
    }
}
