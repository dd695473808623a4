/*
 * Checks the game assembly after weaving, by reflection over its methods and constructors. Methods
 * is collected once and shared by two tests: one compares it with the slots that PatchSlots gives
 * out, the other makes the runtime compile each body. The third test provokes a real exception to
 * see that line numbers still match the source.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Encore.Game.Update.Scripts.Bridge;

namespace Encore.Tests.Weaver;

public sealed class WeaverTests
{
    /// <summary>
    /// Simple names as reflection gives them, so a generic class needs its count of type
    /// parameters, as in `3.
    /// </summary>
    private static readonly string[] Exempt =
    [
        "FileUtil",
        "MD5Util",
        "RewardUtil",
        "ZipUtil",
        "ScreenShotUtil",
        "ServiceQueue",
        "ComboService`3",
        "ByteMsg",
    ];

    /// <summary>
    /// Abstract methods have no body and drop out. Types with "&lt;" in their names, such as
    /// closures, and the hooks' own namespace are left out.
    /// </summary>
    private static readonly MethodBase[] Methods =
    [
        .. typeof(Main)
            .Assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<') && type.Namespace != typeof(HookNames).Namespace)
            .SelectMany(type => type.GetMembers(ProgramTypes.Declared).OfType<MethodBase>())
            .Where(method => method.GetMethodBody() != null),
    ];

    [Fact]
    public void Every_method_and_constructor_has_a_slot_of_its_own_except_in_the_exempt_classes()
    {
        var written = Methods.Where(method => !method.Name.StartsWith('<') && !UsesTheStack(method)).ToList();

        // Fails in both directions: an exempt method that has a slot, and any other method that
        // lacks one.
        Assert.DoesNotContain(written, method => IsExempt(method.DeclaringType) != (PatchSlots.SlotOf(method) == null));
        // Exempt methods all share the null key, which is why it is let through.
        Assert.DoesNotContain(written.GroupBy(PatchSlots.SlotOf), sharers =>
            sharers.Key != null && sharers.Count() > 1
        );
    }

    [Fact]
    public void All_woven_code_compiles()
    {
        // PrepareMethod compiles without running, so a broken body throws here and not in play.
        // Generic code needs concrete arguments, the type's before the method's; where a parameter
        // has type constraints the samples might not fit, so it is skipped.
        foreach (var method in Methods)
        {
            Type[] parameters =
            [
                .. method.DeclaringType!.GetGenericArguments(),
                .. method.IsGenericMethod ? method.GetGenericArguments() : [],
            ];
            if (parameters.All(parameter => parameter.GetGenericParameterConstraints().Length == 0))
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. parameters.Select(SampleFor)]);
        }
    }

    [Fact]
    public void Stack_traces_keep_their_line_numbers()
    {
        var failure = Assert.Throws<UnauthorizedAccessException>(() => SafePath.Join("root", "../outside"));

        var frame = new StackTrace(failure, fNeedFileInfo: true).GetFrame(0)!;
        // Line numbers start at 1 and the array at 0. The source must still be at the path that
        // the symbols record.
        Assert.Contains("throw new", File.ReadAllLines(frame.GetFileName()!)[frame.GetFileLineNumber() - 1]);
    }

    private static RuntimeTypeHandle SampleFor(Type parameter) =>
        parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.ReferenceTypeConstraint)
            ? typeof(object).TypeHandle
            : typeof(int).TypeHandle;

    /// <summary>
    /// Classes nested in an exempt class are exempt too; the null above an outermost class ends the
    /// search.
    /// </summary>
    private static bool IsExempt(Type? type) =>
        type != null && (Exempt.Contains(type.Name) || IsExempt(type.DeclaringType));

    /// <summary>
    /// True for methods that return a reference or a ref struct, or take a ref struct such as Span.
    /// Plain ref parameters do not count.
    /// </summary>
    private static bool UsesTheStack(MethodBase method) =>
        method is MethodInfo { ReturnType: { IsByRefLike: true } or { IsByRef: true } }
        || method.GetParameters().Any(parameter => parameter.ParameterType.IsByRefLike);
}
