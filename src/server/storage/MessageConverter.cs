/*
 * Stores any protocol message inside a JSON document as one base64 string of its protobuf bytes,
 * and merges those bytes into a new instance on reading.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Google.Protobuf;

namespace Encore.Server.Storage;

/// <summary>Lets stored objects hold protocol messages, such as a mail's awards, in their wire form.</summary>
internal sealed class MessageConverter : JsonConverter<IMessage>
{
    /// <summary>
    /// The base class accepts only IMessage itself; this also admits the concrete message types,
    /// which Read needs in order to create an instance.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(IMessage));

    public override IMessage Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var message = (IMessage)Activator.CreateInstance(typeToConvert)!;
        message.MergeFrom(reader.GetBytesFromBase64());
        return message;
    }

    public override void Write(Utf8JsonWriter writer, IMessage value, JsonSerializerOptions options) =>
        writer.WriteBase64StringValue(value.ToByteArray());
}
