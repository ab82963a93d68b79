namespace Korvel.Content;

/// <summary>A mistake in a tuning table. The message names the file, the entry and the field.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause);
