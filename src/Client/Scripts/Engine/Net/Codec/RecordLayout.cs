using System.Collections.Concurrent;
using System.Reflection;

namespace Client;

/// <summary>The fields of one record class, in wire order.</summary>
sealed class RecordLayout
{
    static readonly ConcurrentDictionary<Type, RecordLayout> Known = new();

    RecordLayout(Type type)
    {
        // Reflection promises no order, but metadata tokens follow the declarations. An inherited field comes first.
        var properties = type.GetProperties().OrderBy(field => (field.DeclaringType == type, field.MetadataToken));
        Fields = [.. properties.Select(RecordField.Of)];
        HoldsSecret = properties.Any(field =>
            field.IsDefined(typeof(SecretAttribute))
            || (field.PropertyType.IsSubclassOf(typeof(ProtoMessage)) && Of(field.PropertyType).HoldsSecret));
    }

    public RecordField[] Fields { get; }

    public bool HoldsSecret { get; }

    public static RecordLayout Of(Type type) => Known.GetOrAdd(type, static type => new(type));
}
