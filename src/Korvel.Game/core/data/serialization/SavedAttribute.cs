namespace Korvel;

/// <summary>Has <see cref="FieldJson"/> write and read a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
