namespace Cinderclimb;

// Asking the time server.
public sealed partial class TimeManager
{
    public const float SERVER_TIMEOUT = 2;

    const float PollInterval = 0.1f;

    /// <summary>Every Unix time from 2001 to 2286 has this many.</summary>
    const int UnixTimeDigits = 10;

    public void ReadServerTime()
    {
        if (ModelSettings.Instance.serverTimeUrl is { Length: > 0 } url) StartRoutine(RequestServerTime(url));
        else InitTimeManagerWithServerTimeValue(NoServerTime);
    }

    IEnumerator<Wait> RequestServerTime(string url)
    {
        var call = new WebCall(url) { Timeout = SERVER_TIMEOUT }.Send();
        for (int poll = 0; poll < MathF.Round(SERVER_TIMEOUT / PollInterval) && !call.IsDone; poll++)
            yield return Wait.Seconds(PollInterval);
        InitTimeManagerWithServerTimeValue(TimeIn(call));
    }

    static long TimeIn(WebCall call)
    {
        if (!call.IsDone || call.Error != null)
        {
            Log.Warning(call.IsDone ? $"TM: Canot get server time, error: {call.Error}" : "TM: Canot get server time: timeout");
            return NoServerTime;
        }
        string body = call.Text;
        Log.Info($"TM: Got server time: {body}");
        // The stray digits of some other page, such as a hotel network's login, must not be taken for a time.
        return body.Count(char.IsAsciiDigit) == UnixTimeDigits && body.ToLong() is > 0 and var time ? time : NoServerTime;
    }
}
