namespace Cinderclimb;

/// <summary>Holds the device's advertising identifier, and asks for it again whenever the game regains the focus.</summary>
public sealed class IDFA : SingletonComponentV2<IDFA>
{
    public static event Action<string>? OnIDFAChanged;

    /// <summary>The last identifier that came with tracking enabled; empty before.</summary>
    public string value { get; private set; } = "";

    public void Initialize()
    {
        Log.White("IDFA: Initialize");
        FetchIDFA();
    }

    protected override void OnFocusChanged(bool focused)
    {
        Log.White($"IDFA: focus: {focused}");
        if (focused) FetchIDFA();
    }

    void FetchIDFA()
    {
        Log.White($"IDFA: FetchIDFA: {value}");
        Device.RequestAdvertisingId(AdvertisingIdentifierCallback);
    }

    void AdvertisingIdentifierCallback(AdvertisingId answer)
    {
        Log.White($"IDFA: AdvertisingIdentifierCallback: trackingEnabled:{answer.TrackingEnabled}, value: {answer.Value}");
        if (answer is not { TrackingEnabled: true, Value: { } id } || id == value) return;
        value = id;
        OnIDFAChanged?.Invoke(id);
    }
}
