/*
 * Fixes one scale of type, so that labels on different screens match in size.
 */
namespace Korvel.Content;

/// <summary>Font sizes, in canvas units.</summary>
public static class TypeSize
{
    public const float Banner = 120;
    public const float Title = 76;
    public const float Button = 62;
    public const float Body = 46;
    public const float Caption = 36;
}
