using System.Reflection;
using Encore.Server.Hosting;

namespace Encore.Server;

/// <summary>Runs the features' seeding methods, which give a new world and a new role their starting state.</summary>
internal static class Seeds
{
    private static readonly ILookup<Seed, MethodInfo> Methods = Discovery
        .MethodsWith<SeedsAttribute>()
        .ToLookup(found => found.Attribute.Seed, found => found.Method);

    /// <summary>Runs each world seed that this data folder has not had yet.</summary>
    public static void PlantWorld(Call call)
    {
        var planted = call.Data.Shared<PlantedSeeds>().Names;
        foreach (var method in Methods[Seed.World])
        {
            if (planted.Add($"{method.DeclaringType}.{method.Name}"))
                Discovery.Invoke(method, call);
        }
    }

    public static void Plant(Seed seed, Role role)
    {
        foreach (var method in Methods[seed])
            Discovery.Invoke(method, role);
    }

    private sealed class PlantedSeeds
    {
        public HashSet<string> Names { get; init; } = [];
    }
}
