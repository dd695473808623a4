using System.Reflection;
using Encore.Server;
using Encore.Server.Hosting;
using Encore.Server.MainScreen;

namespace Encore.Tests.Server;

public sealed class DiscoveryTests
{
    /// <summary>The methods found in the metadata are those that loading every class finds, in the same order.</summary>
    [Fact]
    public void Marked_methods_are_found_as_by_looking_at_every_class()
    {
        Assert.Equal(ByReflection<HandlesAttribute>(), Discovery.MethodsWith<HandlesAttribute>());
        Assert.Equal(ByReflection<SeedsAttribute>(), Discovery.MethodsWith<SeedsAttribute>());
        Assert.Equal(ByReflection<AfterAttribute>(), Discovery.MethodsWith<AfterAttribute>());
        Assert.Equal(ByReflection<NoticeAttribute>(), Discovery.MethodsWith<NoticeAttribute>());
        Assert.Contains(Discovery.MethodsWith<HandlesAttribute>(), found => found.Attribute is RuleTableAttribute);
    }

    private static IEnumerable<(MethodInfo, T)> ByReflection<T>()
        where T : Attribute =>
        from type in typeof(Discovery).Assembly.GetTypes()
        orderby type.FullName
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);
}
