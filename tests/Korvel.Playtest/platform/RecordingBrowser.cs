/*
 * Notes each address in call order and reports success without opening anything.
 */
namespace Korvel.Playtest;

public sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}
