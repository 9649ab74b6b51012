namespace Cinderclimb;

/// <summary>The clock and the timestamps of all that refills in real time: Unix seconds, corrected by a server if any.</summary>
/// <remarks>Moments are 64-bit, so the clock runs on past 2038; spans are ints.</remarks>
public sealed partial class TimeManager : SingletonV2<TimeManager>
{
    public const string kDeviceTime = "kdt", kDeviceTimestamp = "kdts";

    const int SecondsPerDay = 86400, NoServerTime = -1;

    readonly List<string> _delayedResetKeys = [];
    bool _timeManagerUpdated, _timeManagerUpdating;
    long _serverTimeDelta;

    /// <summary>Raised at the end of each refresh.</summary>
    public event Action<TimeManager>? OnTimeManagerUpdated;

    public bool IsReady() => _timeManagerUpdated;

    /// <summary>The device's own time.</summary>
    public long TimeIntervalSince1970() => (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    public long CurrentTime() => TimeIntervalSince1970() + _serverTimeDelta;

    public int CurrentDay() => (int)(CurrentTime() / SecondsPerDay);

    /// <summary>Starts a refresh, unless one is under way. Without a server to ask it ends before this returns.</summary>
    public void UpdateNow()
    {
        EngineLog.Info("时间初始化");
        if (_timeManagerUpdating) return;
        (_timeManagerUpdated, _timeManagerUpdating) = (false, true);
        bool useServerTime = RSettings.GetBool(RSettings.UseServerTime);
        EngineLog.Info(useServerTime ? "时间初始化1" : "时间初始化2");
        if (useServerTime) ReadServerTime();
        else InitTimeManagerWithServerTimeValue(NoServerTime);
    }

    /// <summary>Ends a refresh with the server's time, or with a negative one when there is none.</summary>
    public void InitTimeManagerWithServerTimeValue(long serverTimeStamp)
    {
        // Reading an elapsed time makes the clock ready early; the refresh under way must still end.
        if (_timeManagerUpdated && !_timeManagerUpdating) return;

        // Measured from the latest device time ever seen, so that turning the clock back gains nothing.
        long deviceTimestamp = Math.Max(TimeIntervalSince1970(), SecurePlayerPrefs.GetLong(kDeviceTime));
        SecurePlayerPrefs.SetLong(kDeviceTime, deviceTimestamp);
        _serverTimeDelta = serverTimeStamp < 0 ? 0 : serverTimeStamp - deviceTimestamp;

        _delayedResetKeys.ForEach(Stamp);
        _delayedResetKeys.Clear();
        SecurePlayerPrefs.Save();
        (_timeManagerUpdated, _timeManagerUpdating) = (true, false);
        OnTimeManagerUpdated?.Invoke(this);
    }

    public string GetKeyForTimeStamp(string key) => kDeviceTimestamp + key;

    /// <summary>Sets a timestamp to now; before the clock is ready, to the moment when it will be.</summary>
    public void ResetTimeStampForKey(string key)
    {
        if (!_timeManagerUpdated)
        {
            _delayedResetKeys.Add(key);
            return;
        }
        Stamp(key);
        SecurePlayerPrefs.Save();
    }

    /// <summary>Seconds; negative for a timestamp in the future. What was never stamped has waited since 1970.</summary>
    public int ElapsedTimeForKey(string key)
    {
        _timeManagerUpdated = true;
        return int.CreateSaturating(TimestampOf(key) is { } stamp ? CurrentTime() - stamp : TimeIntervalSince1970());
    }

    public void ShiftTimestampForKey(int timeInterval, string key)
    {
        if (TimestampOf(key) is { } stamp) SecurePlayerPrefs.SetLong(GetKeyForTimeStamp(key), stamp + timeInterval);
    }

    /// <summary>Seconds until the interval has passed since the timestamp; never more than the interval.</summary>
    public int FireTimeWithTimeInterval(int timeInterval, string key) =>
        ElapsedTimeForKey(key) is >= 0 and var elapsed ? Math.Max(0, timeInterval - elapsed) : timeInterval;

    long? TimestampOf(string key) => SecurePlayerPrefs.Read<long>(GetKeyForTimeStamp(key));

    void Stamp(string key) => SecurePlayerPrefs.SetLong(GetKeyForTimeStamp(key), CurrentTime());
}
