/*
 * Adds session count, total playtime and first open date to an event's parameters, each only if
 * its config switch is on.
 */
using System.Globalization;

namespace Korvel;

public sealed class TemplateGlobalParameters : AAnalyticsGlobalParameters
{
    public override void GetParameters(Dictionary<string, object?> parameters)
    {
        var switches = GameConfig.current.analytics.globalEvents;
        if (switches.sessionCount)
            parameters["session_count"] = GameDatas.current.sessionCount;
        if (switches.totalPlaytime)
            parameters["total_playtime"] = TimeManager.totalPlaytime.ToString("F0", CultureInfo.InvariantCulture);
        if (switches.firstOpenDate)
        {
            // UTC keeps the day independent of the device's time zone. Nothing is zero-padded:
            // March gives 3, not 03.
            var date = GameDatas.current.firstOpenTimestamp.time.UtcDateTime;
            parameters["first_open_date"] = $"{date.Year}.{date.Month}.{date.Day}";
        }
    }
}
