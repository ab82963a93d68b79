/*
 * Picks title and text separately, so any title can meet any text; Validate checks that neither
 * list is empty.
 */
namespace Korvel;

public sealed class NotificationContent : DataAsset
{
    public string[]? possibleTitles;
    public string[]? possibleTexts;

    public string GetTitle() => Chance.Pick(possibleTitles!);

    public string GetText() => Chance.Pick(possibleTexts!);

    public bool Validate() => possibleTitles is { Length: > 0 } && possibleTexts is { Length: > 0 };
}
