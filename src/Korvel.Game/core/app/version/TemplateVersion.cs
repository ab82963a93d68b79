namespace Korvel;

/// <summary>The version of the core framework, which moves apart from the game's.</summary>
public static class TemplateVersion
{
    public static readonly VersionHandler version = new("1.2.22");
}
