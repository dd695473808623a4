/*
 * Checks that a seeded fault plan ties its faults to a path and to how many times that path has
 * been asked for, not to the overall order of requests.
 */
using Encore.Server;
using Encore.Server.Hosting;

namespace Encore.Tests.Server;

public sealed class FaultPlanTests
{
    private static readonly Fault[] Faults = [Fault.Drop, Fault.Corrupt];

    // Requests sent at once reach the server in any order; each still meets the fault that the seed gave it.
    [Fact]
    public void The_same_seed_spoils_the_same_requests_in_whatever_order_they_arrive()
    {
        string[] paths = ["careerC/levels", "careerC/myLevels", "mallC/mallInfo"];
        var inTurn = Lots(paths.SelectMany(_ => paths));
        // For paths a, b, c the first order is abc abc abc and this one is cba acb bac. Each path
        // still comes three times.
        var shuffled = Lots(paths.SelectMany((_, round) => paths.Skip(round).Concat(paths.Take(round)).Reverse()));

        foreach (var path in paths)
            Assert.Equal(inTurn[path], shuffled[path]);
        // Without at least one fault, the comparison above would pass on empty results alone.
        Assert.Contains(inTurn.Values.SelectMany(lots => lots), fault => fault is not null);
    }

    private static Dictionary<string, List<Fault?>> Lots(IEnumerable<string> arrivals)
    {
        // Each run gets a new plan with the same seed, so only the order of arrival differs.
        var plan = new FaultPlan();
        plan.Sometimes(0.5, 7, Faults);
        var lots = new Dictionary<string, List<Fault?>>();
        foreach (var path in arrivals)
        {
            var fault = plan.Take(path);
            (lots.TryGetValue(path, out var list) ? list : lots[path] = []).Add(fault);
        }
        return lots;
    }
}
