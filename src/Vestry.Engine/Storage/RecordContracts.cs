/*
 * Makes Json.NET read and write records by their fields. The serializer asks the resolver for a
 * type's contract, which carries the stored fields as properties, a creator and the hook that runs
 * before writing. Values then pass through FieldValue, and the creator runs where a record is due
 * and none stands ready. The same field filter sets the JSON keys and what a record made without a
 * constructor gets filled with, so changing it changes the stored form.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Vestry.Engine.Observables;

namespace Vestry.Engine.Storage;

/// <summary>Decides which members of a record are its keys, and how a record is made when nobody has built it yet.</summary>
internal sealed class RecordContracts : DefaultContractResolver
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Json.NET caches contracts per resolver, so sharing one saves repeating the reflection for
    /// each serializer.
    /// </summary>
    public static RecordContracts Shared { get; } = new();

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (!objectType.IsAbstract)
        {
            contract.DefaultCreator = () => Create(objectType);
            // By default Json.NET passes over a creator marked non-public, which would shut out
            // records whose parameterless constructor is private.
            contract.DefaultCreatorNonPublic = false;
        }

        contract.OnSerializingCallbacks.Add((record, _) => (record as IRecordHooks)?.OnBeforeSerialize());
        return contract;
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
        [.. StoredFields(type).Select(ToProperty)];

    /// <summary>
    /// Walks up level by level because GetFields on a derived type leaves out the private fields of
    /// its bases. With B derived from A, A's keys precede B's; the token sort is needed as
    /// reflection promises no order.
    /// </summary>
    private static IEnumerable<FieldInfo> StoredFields(Type? type) =>
        type is null
            ? []
            : StoredFields(type.BaseType).Concat(
                type.GetFields(AnyInstance | BindingFlags.DeclaredOnly).Where(IsStored).OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
        && !field.IsInitOnly
        && !field.IsDefined(typeof(NotStoredAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate))
        && !(field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(ObservableValue<>));

    private static JsonProperty ToProperty(FieldInfo field) => new()
    {
        PropertyName = field.Name,
        UnderlyingName = field.Name,
        PropertyType = field.FieldType,
        DeclaringType = field.DeclaringType,
        Readable = true,
        Writable = true,
        ValueProvider = new FieldValue(field),
        Converter = field.GetCustomAttribute<JsonConverterAttribute>() is { } converter
            ? (JsonConverter)Activator.CreateInstance(converter.ConverterType)!
            : null,

        // A nested record is filled in place, but a list that was reused would keep its default elements.
        ObjectCreationHandling = field.FieldType.IsAssignableTo(typeof(IEnumerable))
            ? ObjectCreationHandling.Replace
            : ObjectCreationHandling.Reuse,
    };

    private static object Create(Type type)
    {
        if (type.GetConstructor(AnyInstance, Type.EmptyTypes) is { } constructor)
            return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [], null);

        // No constructor or field initializer runs here, so fields that are not stored stay null
        // or zero.
        object record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in StoredFields(type))
            field.SetValue(record, EmptyValue(field.FieldType));
        return record;
    }

    /// <summary>
    /// Arrays come before IList, which they also implement, because Activator cannot make one
    /// without a length. Nested records and dictionaries get null.
    /// </summary>
    private static object? EmptyValue(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type)
        : null;

    private sealed class FieldValue(FieldInfo field) : IValueProvider
    {
        public object? GetValue(object target) => field.GetValue(target) ?? EmptyValue(field.FieldType);

        public void SetValue(object target, object? value) => field.SetValue(target, value);
    }
}
