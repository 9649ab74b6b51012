namespace Cinderclimb;

/// <summary>The library's view of the network. Nothing refreshes it, so its readers always act as if offline.</summary>
public sealed class KwInternetReachabilityManager : SingletonComponentV2<KwInternetReachabilityManager>
{
    public float secondsForCheckReachability = 3;
    public float currentReachablilityCheckDuration;

    public static event Action<Reachability>? OnInternetReachabilityChanged;

    public Reachability internetReachability { get; private set; }

    public Reachability InternetReachability
    {
        get => internetReachability;
        set
        {
            if (value == internetReachability) return;
            internetReachability = value;
            OnInternetReachabilityChanged?.Invoke(value);
        }
    }
}
