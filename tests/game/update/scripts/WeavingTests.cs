/*
 * Checks by reflection what weaving leaves in the game's methods: which of them lack a slot in
 * PatchSlots, whether their bodies compile, and whether debug lines still point at the source. The
 * first two tests share one list of methods, gathered when the class is first used. The third
 * throws on purpose and opens the source file that the stack trace names, so the sources must lie
 * where the symbols say.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Encore.Game.Update.Scripts.Bridge;

namespace Encore.Tests.Game.Update.Scripts;

public sealed class WeavingTests
{
    private static readonly Type[] PatchedProtocol =
    [
        typeof(BaseReflection),
        typeof(BeanUserQuestionaireInfoReflection),
        typeof(UserQuestionnaireInfoPB),
    ];

    /// <summary>
    /// Abstract and extern methods drop out for want of a body; constructors stay in, being
    /// MethodBase too.
    /// </summary>
    private static readonly MethodBase[] Methods =
    [
        .. from type in typeof(Main).Assembly.GetTypes().Concat(PatchedProtocol)
        from method in type.GetMembers(ProgramTypes.Declared).OfType<MethodBase>()
        where method.DeclaringType == type && method.GetMethodBody() != null
        select method,
    ];

    [Fact]
    public void Only_the_exempt_classes_have_methods_without_a_slot()
    {
        var unhooked = Methods
            .Where(method => IsHandWritten(method) && !TakesSpans(method) && PatchSlots.SlotOf(method) == null)
            .Select(method => Outermost(method.DeclaringType!))
            .Where(type => type.Namespace != typeof(PatchSlots).Namespace)
            .Select(type => type.Name.Split('`')[0]);

        // A subset passes, so a listed class may gain slots freely, while a new class without them
        // fails.
        Assert.Subset(
            "FileUtil MD5Util RewardUtil ZipUtil ScreenShotUtil ServiceQueue ComboService ByteMsg".Split().ToHashSet(),
            unhooked.ToHashSet()
        );
    }

    // Most methods are never run by a test, and a badly woven one fails only when it is compiled.
    [Fact]
    public void Every_woven_method_compiles() =>
        Assert.All(Methods.Where(method => !method.ContainsGenericParameters), method =>
            RuntimeHelpers.PrepareMethod(method.MethodHandle)
        );

    [Fact]
    public void A_stack_trace_names_the_line_that_threw()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => new Collection<int>().GetLastItem());

        // Frame 0 is where the exception was thrown. File lines count from one, ElementAt from
        // zero.
        var frame = new StackTrace(failure, fNeedFileInfo: true).GetFrame(0)!;
        Assert.Contains("\"no item\"", File.ReadLines(frame.GetFileName()!).ElementAt(frame.GetFileLineNumber() - 1));
    }

    private static bool IsHandWritten(MethodBase method) =>
        !method.Name.StartsWith('<') && !method.DeclaringType!.FullName!.Contains('<');

    /// <summary>
    /// A ref parameter is unwrapped first, since a reference to a span is not itself by-ref-like.
    /// </summary>
    private static bool TakesSpans(MethodBase method) =>
        method
            .GetParameters()
            .Any(parameter =>
                (
                    parameter.ParameterType.IsByRef
                        ? parameter.ParameterType.GetElementType()!
                        : parameter.ParameterType
                ).IsByRefLike
            );

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
