namespace Encore.Dev;

/// <summary>Finds the tools' classes by the interface they implement, so that no list of them is kept.</summary>
internal static class Implementations
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Implementations)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);
}
