/*
 * On writing, TryResolveType turns a type into an XML-safe name plus its assembly's name, and on
 * reading, ResolveName turns the pair back into a type. Writing calls ResolveName as well, so both
 * directions obey the same rules. Resolve takes the parsed name apart recursively down to simple
 * names, which must be in StandardTypes or be accepted through the binder.
 */
using System.Reflection.Metadata;
using System.Runtime.Serialization;
using System.Xml;

namespace TorvanX;

/// <summary>
/// Names types in binary data and finds them again. Stored bytes can make only the game's own serializable types,
/// primitives and standard collections of those: any other type might run code as it is created.
/// </summary>
internal sealed class StoredTypeResolver(SerializationBinder binder) : DataContractResolver
{
    private static readonly Dictionary<string, Type> StandardTypes = new[]
    {
        typeof(object), typeof(string), typeof(bool), typeof(char), typeof(byte), typeof(sbyte), typeof(short),
        typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double),
        typeof(decimal), typeof(DateTime), typeof(TimeSpan), typeof(Guid), typeof(Nullable<>),
        typeof(List<>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(LinkedList<>),
        typeof(Dictionary<,>), typeof(SortedDictionary<,>), typeof(KeyValuePair<,>),
    }.ToDictionary(type => type.FullName!);

    public override bool TryResolveType(Type type, Type? declaredType, DataContractResolver knownTypeResolver,
        out XmlDictionaryString? typeName, out XmlDictionaryString? typeNamespace)
    {
        var names = new XmlDictionary();
        // Names of generics and arrays hold characters that XML names forbid, such as brackets,
        // hence the encoding that ResolveName undoes.
        typeName = names.Add(XmlConvert.EncodeLocalName(type.ToString()));
        typeNamespace = names.Add(type.Assembly.FullName!);

        // What could not be read back is not written either.
        return ResolveName(typeName.Value, typeNamespace.Value, declaredType, knownTypeResolver) == type;
    }

    public override Type ResolveName(
        string typeName, string? typeNamespace, Type? declaredType, DataContractResolver knownTypeResolver) =>
        Resolve(TypeName.Parse(XmlConvert.DecodeName(typeName)), typeNamespace ?? "");

    /// <summary>
    /// A List of int arrives as List`1[System.Int32]: the definition and the argument are resolved
    /// separately, then joined. Arguments get the outer type's assembly name, which works because
    /// the binder only requires it not to be empty.
    /// </summary>
    private Type Resolve(TypeName name, string assemblyName)
    {
        if (name.IsSZArray)
            return Resolve(name.GetElementType(), assemblyName).MakeArrayType();
        if (name.IsConstructedGenericType)
        {
            return Resolve(name.GetGenericTypeDefinition(), assemblyName)
                .MakeGenericType([.. name.GetGenericArguments().Select(argument => Resolve(argument, assemblyName))]);
        }

        if (StandardTypes.TryGetValue(name.FullName, out var standard))
            return standard;

        // IsSimple keeps out pointers, references and multidimensional arrays. An enum needs no
        // attribute; a class needs its own, as a base class's does not count.
        return name.IsSimple && binder.BindToType(assemblyName, name.FullName) is { } own
            && (own.IsEnum || own.IsDefined(typeof(SerializableAttribute), inherit: false))
            ? own
            : throw new SerializationException($"{name.FullName} is not a type that may be stored");
    }
}
