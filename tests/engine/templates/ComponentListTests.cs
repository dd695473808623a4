using System.Reflection;

namespace Encore.Tests.Engine.Templates;

public sealed class ComponentListTests
{
    /// <summary>
    /// The build's list of the components that templates may name is what looking at every class finds: public, as are
    /// the classes around it, neither abstract nor generic.
    /// </summary>
    [Theory]
    [InlineData("Encore.Engine")]
    [InlineData("Encore.Game")]
    [InlineData("Encore.Sdk")]
    [InlineData("Encore.Desktop")]
    public void The_listed_components_are_those_that_reflection_finds(string name)
    {
        var assembly = Assembly.Load(name);
        var listed = (string[])
            assembly.GetType("Encore.Generated.Components", throwOnError: true)!.GetField("Names")!.GetValue(null)!;

        var found = assembly
            .GetTypes()
            .Where(type =>
                type.IsVisible
                && type is { IsAbstract: false, ContainsGenericParameters: false }
                && type.IsSubclassOf(typeof(Component))
            )
            .Select(type => type.FullName!)
            .Order(StringComparer.Ordinal);

        Assert.Equal(found, listed);
    }
}
