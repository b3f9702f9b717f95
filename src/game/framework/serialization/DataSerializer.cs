/*
 * Every public method runs its work through Attempt, which turns an exception into a log entry and
 * a default result. Saving serializes to memory, reads the bytes back through CheckDocument and
 * only then hands them to AtomicFile. Loading makes the same check before a serializer sees the
 * data, because the nesting has to be known before the recursion begins. Binary data names its
 * types through StoredTypeResolver, while XML takes its type from T.
 */
using System.Runtime.Serialization;
using System.Xml;
using System.Xml.Serialization;

namespace TorvanX;

/// <summary>
/// Saves and loads objects as binary data or XML. Nothing here throws: a failure is logged and yields nothing, and a
/// failed save leaves the old file as it was.
/// </summary>
public static class DataSerializer
{
    // The serializers recurse, and a stack overflow cannot be caught.
    private const int DeepestNesting = 500;

    private static readonly XmlReaderSettings WithoutDtds =
        new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static void SerializeBinaryData(object data, string path) => Save(path, () => ToBinary(data));

    public static byte[]? SerializeBinaryData(object data) => Attempt(() => ToBinary(data));

    public static object? DeserializeBinaryData(string path) => Attempt(() => FromBinary(File.ReadAllBytes(path)));

    public static object? DeserializeBinaryData(byte[] bytes) => Attempt(() => FromBinary(bytes));

    public static void SerializeXmlToFile<T>(T data, string path) => Save(path, () => ToXml(data));

    public static T? DeserializeXmlFromFile<T>(string path) => Attempt(() =>
    {
        // Read once, so that the check and the deserializer see the same bytes even if the file
        // changes meanwhile.
        var bytes = File.ReadAllBytes(path);
        return FromXml<T>(() => TextReaderOf(bytes));
    });

    public static T? DeserializeXml<T>(string xml) =>
        Attempt(() => FromXml<T>(() => XmlReader.Create(new StringReader(xml), WithoutDtds)));

    /// <summary>A missing resource yields nothing, and is no failure.</summary>
    public static T? DeserializeXmlInResources<T>(string path) =>
        Attempt(() => Resources.Load<TextResource>(path)) is { } resource ? DeserializeXml<T>(resource.Text) : default;

    /// <summary>
    /// With object as the root type, the actual type of the data has to be named in the stream,
    /// which brings in the resolver. Preserved references let shared and cyclic objects survive the
    /// round trip.
    /// </summary>
    private static DataContractSerializer NewBinarySerializer() =>
        new(typeof(object), new DataContractSerializerSettings
        {
            PreserveObjectReferences = true,
            DataContractResolver = new StoredTypeResolver(new VersionDeserializationBinder()),
        });

    private static byte[] ToBinary(object data)
    {
        using var stream = new MemoryStream();
        // The writer is disposed before ToArray, since it may still hold buffered output until
        // then.
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream))
            NewBinarySerializer().WriteObject(writer, data);
        return Checked(stream.ToArray(), BinaryReaderOf);
    }

    private static object? FromBinary(byte[] bytes)
    {
        using var reader = BinaryReaderOf(Checked(bytes, BinaryReaderOf));
        return NewBinarySerializer().ReadObject(reader);
    }

    private static byte[] ToXml<T>(T data)
    {
        using var stream = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(stream, data);
        return Checked(stream.ToArray(), TextReaderOf);
    }

    /// <summary>
    /// Takes a way to open a reader rather than a reader, because a reader only moves forward: the
    /// check uses up the first one.
    /// </summary>
    private static T FromXml<T>(Func<XmlReader> open)
    {
        CheckDocument(open());
        using var reader = open();
        // A null result fails the pattern too, and so counts as a failure.
        return new XmlSerializer(typeof(T)).Deserialize(reader) is T result
            ? result
            : throw new InvalidDataException($"The XML holds no {typeof(T).Name}");
    }

    /// <summary>
    /// The default quotas would refuse large data; depth is limited by CheckDocument instead.
    /// </summary>
    private static XmlReader BinaryReaderOf(byte[] bytes) =>
        XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);

    private static XmlReader TextReaderOf(byte[] bytes) => XmlReader.Create(new MemoryStream(bytes), WithoutDtds);

    private static byte[] Checked(byte[] bytes, Func<byte[], XmlReader> open)
    {
        CheckDocument(open(bytes));
        return bytes;
    }

    /// <summary>Reads to the very end, where a serializer would stop at the end of the root.</summary>
    private static void CheckDocument(XmlReader reader)
    {
        using (reader)
        {
            while (reader.Read())
            {
                // The root has depth 0, so a node at depth 500 passes and one at 501 throws.
                if (reader.Depth > DeepestNesting)
                    throw new InvalidDataException("The data is nested too deeply");
            }
        }
    }

    private static void Save(string path, Func<byte[]> serialize) => Attempt(() =>
    {
        // The argument is evaluated first, so a serializer that throws keeps Write from being
        // called.
        AtomicFile.Write(path, serialize());
        return true;
    });

    /// <summary>
    /// A failure gives default(T), which for a value type is an ordinary value: a failed load of an
    /// int yields 0.
    /// </summary>
    private static T? Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return default;
        }
    }
}
