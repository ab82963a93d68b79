using Korvel.Desktop;
using Korvel.Playtest;

namespace Korvel.Tests;

public class DataFolderLockTests
{
    [Fact]
    public void A_folder_that_takes_no_lock_file_is_refused_unless_it_holds_a_save()
    {
        using var device = new TestDevice();
        string folder = device.Storage.DataFolder;

        // Permissions would not stop a test that runs as root.
        Directory.CreateDirectory(Path.Combine(folder, "velmora.lock"));
        Assert.Throws<LaunchException>(() => new DataFolderLock(folder));

        Saves.NewPlayer.WriteTo(device.Storage);
        new DataFolderLock(folder).Dispose();
    }
}
