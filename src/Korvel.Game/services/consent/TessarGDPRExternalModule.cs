/*
 * Waits until the publisher's SDK is initialized and one frame more, then saves tracking as
 * accepted and copies the SDK's terms answer.
 */
namespace Korvel;

/// <summary>Takes the player's answer from the publisher's SDK.</summary>
public sealed class TessarGDPRExternalModule : AGDPRExternalModule
{
    public override IEnumerator<Wait> Initialize()
    {
        while (!PublisherSdk.Current.IsInitialized)
            yield return Wait.Frame;
        yield return Wait.Frame;

        SetATTAcceptStatus(true);
        SetGDPRAcceptStatus(PublisherSdk.Current.TermsAccepted);
    }
}
