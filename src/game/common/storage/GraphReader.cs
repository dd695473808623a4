using System.Collections;
using System.Runtime.Serialization;

namespace Encore.Game.Common.Storage;

/// <summary>Builds the listed types from an MS-NRBF stream. Below the root, a field's own type decides what is built.</summary>
internal sealed class GraphReader
{
    private readonly Dictionary<int, object> _built = [];

    public static object Read(byte[] bytes)
    {
        try
        {
            var root = RecordReader.ReadRoot(bytes);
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
            throw new InvalidDataException($"The stored graph cannot be read: {fault.Message}", fault);
        }
    }

    private object? Build(object? value, Type type)
    {
        if (value is not ClassRecord record)
            return value;
        if (_built.TryGetValue(record.Id, out var shared))
            return shared;
        if (type.IsEnum)
            return Enum.ToObject(type, record.Int32("value__"));
        if (StoredTypes.Resolve(record.TypeName) != type)
            throw new InvalidDataException($"{record.TypeName.FullName} stands where {type.Name} belongs.");

        var built = _built[record.Id] = Activator.CreateInstance(type)!;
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
        foreach (var item in Items(record, "_items").Take(record.Int32("_size")))
            list.Add(Build(item, itemType));
    }

    private void FillDictionary(IDictionary dictionary, ClassRecord record, Type[] types)
    {
        foreach (var pair in Items(record, "KeyValuePairs").OfType<ClassRecord>())
            dictionary.Add(Build(pair["key"], types[0])!, Build(pair["value"], types[1]));
    }

    private void FillFields(object target, ClassRecord record)
    {
        var members = record.MemberNames.ToDictionary(StoredTypes.PlainName);
        foreach (var field in StoredTypes.FieldsOf(target.GetType()))
            if (members.TryGetValue(StoredTypes.PlainName(field.Name), out var member))
                field.SetValue(target, Build(record[member], field.FieldType));
    }

    // An empty dictionary is stored without its array.
    private static object?[] Items(ClassRecord record, string member) =>
        (record.HasMember(member) ? record[member] : null) switch
        {
            null => [],
            ArrayRecord array => array.Items,
            _ => throw new InvalidDataException($"{member} is not an array."),
        };
}
