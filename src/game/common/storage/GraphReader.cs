/*
 * Turns the bytes of an MS-NRBF stream back into an object graph. Read decodes the records, limits
 * the total length of their arrays and then builds from the root. Build creates an object and
 * hands it to one of the Fill methods, which call Build again for items, pairs and fields. An
 * instance serves a single stream, because _built maps that stream's record ids to the objects
 * made so far.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Encore.Game.Common.Storage;

/// <summary>Builds the listed types from an MS-NRBF stream. Below the root, a field's own type decides what is built.</summary>
internal sealed class GraphReader
{
    // A few bytes can declare two billion empty slots; this is for all the arrays of a stream together.
    private const int MostItems = 1 << 20;

    private static readonly PayloadOptions Options = new()
    {
        // A stored type's name has its generic arguments and nothing deeper.
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 20 },
        UndoTruncatedTypeNames = false,
    };

    private readonly Dictionary<SerializationRecordId, object> _built = [];

    public static object Read(byte[] bytes)
    {
        try
        {
            var root =
                NrbfDecoder.Decode(new MemoryStream(bytes), out var records, Options) as ClassRecord
                ?? throw new InvalidDataException("The stream's root is not an object.");
            // Has to come before Build, where GetArray allocates arrays at the lengths that the
            // stream declares.
            CheckItems(records.Values);
            return new GraphReader().Build(root, StoredTypes.Resolve(root.TypeName))!;
        }
        catch (Exception fault)
            when (fault
                    is SerializationException
                        or IOException
                        or NotSupportedException
                        or ArgumentException
                        or InvalidOperationException
                        or InvalidCastException
                        or KeyNotFoundException
            )
        {
            // A missing member, a repeated key or a value that does not fit its field ends up
            // here. An InvalidDataException from the code above is none of the listed kinds and
            // passes through unwrapped.
            throw new InvalidDataException($"The stored graph cannot be read: {fault.Message}", fault);
        }
    }

    /// <summary>Refuses a stream whose arrays together would hold more items than any stored graph does.</summary>
    private static void CheckItems(IEnumerable<SerializationRecord> records)
    {
        long items = 0;
        foreach (var array in records.OfType<ArrayRecord>())
        {
            long product = 1;
            // The cap keeps the product from overflowing. Lengths of 70,000 by 70,000 stop at
            // 1,048,577, one more than the limit and so enough to be refused.
            foreach (var length in array.Lengths)
                product = Math.Min(product * length, MostItems + 1L);
            items += product;
            if (items > MostItems)
                throw new InvalidDataException($"The stream's arrays hold more than {MostItems} items.");
        }
    }

    private object? Build(object? value, Type type)
    {
        if (value is PrimitiveTypeRecord primitive)
            return primitive.Value;
        if (value is not ClassRecord record)
            return value;
        if (_built.TryGetValue(record.Id, out var shared))
            return shared;
        // An enumeration is a record around one number. It is handled before the name check and is
        // not kept in _built.
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetInt32("value__"));
        // The match is exact, so a field declared as a base class or an interface does not accept
        // a derived type.
        if (StoredTypes.Resolve(record.TypeName) != type)
            throw new InvalidDataException($"{record.TypeName.FullName} stands where {type.Name} belongs.");

        // Registered before it is filled, so that a field leading back to this object finds it
        // instead of recursing without end.
        var built = _built[record.Id] = Activator.CreateInstance(type, nonPublic: true)!;
        switch (built)
        {
            case IList list:
                FillList(list, record, type.GenericTypeArguments[0]);
                break;
            case IDictionary dictionary:
                FillDictionary(dictionary, record, type.GenericTypeArguments);
                break;
            default:
                FillFields(built, record);
                break;
        }
        return built;
    }

    private void FillList(IList list, ClassRecord record, Type itemType)
    {
        // The stored array may have spare slots behind the list's items: with a _size of 3 and an
        // array of 4, the last slot is dropped.
        foreach (var item in Items(record, "_items").Cast<object?>().Take(record.GetInt32("_size")))
            list.Add(Build(item, itemType));
    }

    private void FillDictionary(IDictionary dictionary, ClassRecord record, Type[] types)
    {
        // Only the pairs are read. The stored comparer is ignored, so the dictionary works with
        // its default one.
        foreach (var pair in Items(record, "KeyValuePairs").OfType<ClassRecord>())
            dictionary.Add(Build(pair.GetRawValue("key"), types[0])!, Build(pair.GetRawValue("value"), types[1]));
    }

    private void FillFields(object target, ClassRecord record)
    {
        // Both sides are reduced to plain names, so members match whether or not they were written
        // under backing-field names. A field without a member keeps what the constructor gave it,
        // and a member without a field is ignored.
        var members = record.MemberNames.ToDictionary(StoredTypes.PlainName);
        foreach (var field in StoredTypes.FieldsOf(target.GetType()))
            if (members.TryGetValue(StoredTypes.PlainName(field.Name), out var member))
                field.SetValue(target, Build(record.GetRawValue(member), field.FieldType));
    }

    // An empty dictionary is stored without its array. Lists of the listed primitives come as arrays of their own.
    private static IEnumerable Items(ClassRecord record, string member) =>
        (record.HasMember(member) ? record.GetArrayRecord(member) : null) switch
        {
            null => Array.Empty<object>(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<long> numbers => numbers.GetArray(),
            _ => throw new InvalidDataException($"{member} is not an array of one dimension."),
        };
}
