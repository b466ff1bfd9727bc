using System.Reflection;

namespace Client;

/// <summary>One field of a record class. It is reached through delegates, which are quicker than reflection.</summary>
abstract class RecordField(PropertyInfo property)
{
    public string Name { get; } = property.Name;

    public Type Type { get; } = property.PropertyType;

    /// <summary>Null unless the field is a list.</summary>
    public Type? ItemType { get; } = property.PropertyType.GenericTypeArguments.FirstOrDefault();

    public static RecordField Of(PropertyInfo property) => (RecordField)Activator.CreateInstance(
        typeof(Typed<,>).MakeGenericType(property.DeclaringType!, property.PropertyType), property)!;

    public abstract object? GetValue(object record);

    public abstract void SetValue(object record, object value);

    sealed class Typed<TRecord, TValue>(PropertyInfo property) : RecordField(property)
    {
        readonly Func<TRecord, TValue> get = property.GetMethod!.CreateDelegate<Func<TRecord, TValue>>();

        // A list is filled in place, and has no setter.
        readonly Action<TRecord, TValue>? set = property.SetMethod?.CreateDelegate<Action<TRecord, TValue>>();

        public override object? GetValue(object record) => get((TRecord)record);

        public override void SetValue(object record, object value) => set!((TRecord)record, (TValue)value);
    }
}
