using Google.Protobuf;

namespace Encore.Proto;

/// <summary>
/// What fills a patch slot of the protocol: the members of the two files without a package take script patches as the
/// game's own classes do. The game's script layer makes these and converts their results; only woven code calls the rest.
/// </summary>
public sealed class ScriptPatch(Func<object?[], object?> run)
{
    private readonly int _scriptThread = Environment.CurrentManagedThreadId;

    /// <summary>Turns what a script returned into the type that the member declares. The script layer sets it.</summary>
    public static Func<Type, object?, object?> Convert { get; set; } = (_, value) => value;

    /// <summary>Scripts run on the main thread only; a worker, or the server, gets the member's own body.</summary>
    public static bool Applies(ScriptPatch? patch) => patch?._scriptThread == Environment.CurrentManagedThreadId;

    public static T As<T>(object? value) => (T)Convert(typeof(T), value)!;

    public object? Run(object?[] arguments) => run(arguments);

    /// <summary>
    /// Reads a record that travels inside another message by the patch of its <c>MergeFrom(CodedInputStream)</c>: the
    /// enclosing message reads it by the buffer's state, which no script can hold, so the record's fields are taken as
    /// they came and handed to the patch as a stream of their own.
    /// </summary>
    public static void MergeFromInstead(ScriptPatch patch, IMessage target, ref ParseContext input)
    {
        UnknownFieldSet? fields = null;
        while (input.ReadTag() != 0)
            fields = UnknownFieldSet.MergeFieldFrom(fields, ref input);
        patch.Run([target, new CodedInputStream(Bytes(fields))]);
    }

    /// <summary>Writes a record inside another message by the patch of its <c>WriteTo(CodedOutputStream)</c>.</summary>
    public static void WriteToInstead(ScriptPatch patch, IMessage source, ref WriteContext output)
    {
        using var written = new MemoryStream();
        using (var stream = new CodedOutputStream(written, leaveOpen: true))
            patch.Run([source, stream]);
        var input = new CodedInputStream(written.ToArray());
        UnknownFieldSet? fields = null;
        while (input.ReadTag() != 0)
            fields = UnknownFieldSet.MergeFieldFrom(fields, input);
        fields?.WriteTo(ref output);
    }

    private static byte[] Bytes(UnknownFieldSet? fields)
    {
        var bytes = new byte[fields?.CalculateSize() ?? 0];
        var output = new CodedOutputStream(bytes);
        fields?.WriteTo(output);
        output.CheckNoSpaceLeft();
        return bytes;
    }
}
