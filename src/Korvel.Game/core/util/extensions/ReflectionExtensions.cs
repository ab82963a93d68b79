/*
 * Reads fields and properties, calls methods and creates instances by name or argument types.
 * Extensions on a Type reach static members, those on an object reach instance members. Lookups go
 * through Search, which climbs from the type through its base types and takes the first match, so
 * the most derived declaration wins. Null can mean a missing member as well as one that holds or
 * returns null.
 */
using System.Reflection;

namespace Korvel;

/// <summary>Members by name, public or not, declared or inherited. A missing member gives none.</summary>
public static class ReflectionExtensions
{
    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Interfaces come first, then the base types from nearest to farthest. Skip(1) drops the type
    /// itself, with which Lineage starts.
    /// </summary>
    public static IEnumerable<Type> GetParentTypes(this Type type, bool includeInterfaces) =>
        (includeInterfaces ? type.GetInterfaces() : []).Concat(Lineage(type).Skip(1));

    public static FieldInfo? GetFieldRecursive(this Type type, string name, bool isStatic) =>
        Search(type, owner => owner.GetField(name, Declared(isStatic)));

    public static PropertyInfo? GetPropertyRecursive(this Type type, string name, bool isStatic) =>
        Search(type, owner => owner.GetProperty(name, Declared(isStatic)));

    /// <summary>
    /// Constants count as static fields, so they are found as well.
    /// </summary>
    public static object? FetchField(this Type type, string name) => type.GetFieldRecursive(name, isStatic: true)?.GetValue(null);

    public static object? FetchField(this object target, string name) =>
        target.GetType().GetFieldRecursive(name, isStatic: false)?.GetValue(target);

    public static object? FetchProperty(this Type type, string name) =>
        type.GetPropertyRecursive(name, isStatic: true)?.GetValue(null);

    public static object? FetchProperty(this object target, string name) =>
        target.GetType().GetPropertyRecursive(name, isStatic: false)?.GetValue(target);

    public static object? CallMethod(this Type type, string name, params object[] arguments) => Call(type, null, name, arguments);

    public static object? CallMethod(this object target, string name, params object[] arguments) =>
        Call(target.GetType(), target, name, arguments);

    /// <summary>
    /// The constructor is chosen by the arguments' runtime types. GetTypeArray throws on a null
    /// argument, so to pass null use the overload that takes the types.
    /// </summary>
    public static object? CreateInstance(this Type type, params object[] arguments) =>
        type.CreateInstance(Type.GetTypeArray(arguments), arguments);

    /// <summary>
    /// Looks at this type alone, since constructors are not inherited.
    /// </summary>
    public static object? CreateInstance(this Type type, Type[] argumentTypes, object?[] arguments) =>
        type.GetConstructor(AnyAccess | BindingFlags.Instance, argumentTypes)?.Invoke(arguments);

    /// <summary>
    /// A null target means a static call. The overload is picked by the arguments' runtime types,
    /// none of which may be null, and an exception from the method arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    static object? Call(Type type, object? target, string name, object[] arguments) =>
        Search(type, owner => owner.GetMethod(name, Declared(target is null), Type.GetTypeArray(arguments)))?.Invoke(target, arguments);

    static T? Search<T>(Type type, Func<Type, T?> find) where T : MemberInfo =>
        Lineage(type).Select(find).FirstOrDefault(member => member is not null);

    /// <summary>
    /// DeclaredOnly limits each lookup to one level, leaving the climb to Search. That is how
    /// private members of base types are found, which a lookup on the derived type would not
    /// return.
    /// </summary>
    static BindingFlags Declared(bool isStatic) =>
        AnyAccess | BindingFlags.DeclaredOnly | (isStatic ? BindingFlags.Static : BindingFlags.Instance);

    static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
