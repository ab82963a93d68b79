namespace Korvel;

/// <summary>An object whose saved lists are read side by side, each row holding one item of every list.</summary>
public interface ISavedRows
{
    /// <summary>Tells, after the lists were read, the rows in which an item could not be read and only holds a blank.</summary>
    void OnUnreadableRows(IReadOnlySet<int> rows);
}
