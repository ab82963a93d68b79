namespace Korvel.Engine;

/// <summary>Keeps two copies of the game from writing over each other's progress in one data folder.</summary>
public interface IFolderLock
{
    /// <summary>
    /// Asked before each save: makes sure that this copy still holds the folder, and takes it again where it was lost while no
    /// other copy wrote a save. Once another copy has had the folder, this one never writes its save again.
    /// </summary>
    /// <param name="saveIsAsLeft">Whether the save on disk is the one this copy last read or wrote, or there is none.</param>
    /// <exception cref="StorageException">Why this copy may not write its save now.</exception>
    void Claim(Func<bool> saveIsAsLeft);
}
