/*
 * Keeps a moment as whole Unix seconds beside a flag that tells a set moment from a blank one, for
 * zero seconds is itself a valid time; both spans stay zero until the flag is set.
 */
namespace Korvel;

/// <summary>A saved point in time, in Unix seconds.</summary>
public class TimeDatas : ISerializationAware
{
    [Saved] long m_timestamp;
    [Saved] bool m_isInit;

    public long timestamp => m_timestamp;
    public bool isInit => m_isInit;
    public DateTimeOffset time => DateTimeOffset.FromUnixTimeSeconds(m_timestamp);
    /// <summary>
    /// Negative when the clock now stands before the stored time, whereas ElapsedTimeBetween drops
    /// the sign.
    /// </summary>
    public TimeSpan elapsedTime => m_isInit ? TimeSpan.FromSeconds(TimeManager.GetTimestamp() - m_timestamp) : TimeSpan.Zero;

    public void UpdateTimestamp() => SetTimestamp(TimeManager.GetTimestamp());

    public void SetTimestamp(long seconds)
    {
        m_timestamp = seconds;
        m_isInit = true;
    }

    /// <summary>
    /// The span counts from the Unix epoch. A half goes to the even second: 2.5 s is stored as 2,
    /// 3.5 s as 4.
    /// </summary>
    public void SetTimestamp(TimeSpan span) => SetTimestamp((long)Math.Round(span.TotalSeconds, MidpointRounding.ToEven));

    public void SetTimestamp(TimeDatas other)
    {
        m_timestamp = other.m_timestamp;
        m_isInit |= other.m_isInit;
    }

    public TimeSpan ElapsedTimeBetween(TimeDatas other) =>
        m_isInit && other.m_isInit ? TimeSpan.FromSeconds(Math.Abs(m_timestamp - other.m_timestamp)) : TimeSpan.Zero;

    void ISerializationAware.OnBeforeSerialize()
    {
    }

    // Seconds beyond the calendar would overflow every date and span made from them.
    void ISerializationAware.OnAfterDeserialize() => m_timestamp =
        Math.Clamp(m_timestamp, DateTimeOffset.MinValue.ToUnixTimeSeconds(), DateTimeOffset.MaxValue.ToUnixTimeSeconds());
}
