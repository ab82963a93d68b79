namespace Korvel.Playtest;

/// <summary>A data folder that no other copy of the game ever uses.</summary>
public sealed class NoFolderLock : IFolderLock
{
    public void Claim(Func<bool> saveIsAsLeft)
    {
    }
}
