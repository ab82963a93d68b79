using System.Globalization;
using System.Reflection;

namespace Korvel.Engine;

/// <summary>What is running, and for whom.</summary>
/// <param name="SystemLanguage">The user's language as an English word, such as "French".</param>
public sealed record ApplicationInfo(string ProductName, string Version, string SystemLanguage)
{
    /// <summary>The name and version that this build was stamped with, and the operating system's language.</summary>
    public static ApplicationInfo OfThisProcess()
    {
        var build = typeof(ApplicationInfo).Assembly;
        return new(
            build.GetCustomAttribute<AssemblyProductAttribute>()!.Product,
            build.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion,
            CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0]);
    }
}
