namespace Cinderclimb;

/// <summary>What becomes of the adverts of one kind, as the game sees it.</summary>
public interface IADResultHandler
{
    event Action? OnShowSuccess;
    event Action? OnShowFail;
    event Action? OnAdClicked;
    event Action? OnAdClosed;
}

/// <summary>The channel's side of an <see cref="IADResultHandler"/>.</summary>
public interface IADResultHandlerInvoker
{
    void InvokeOnShowSuccess();
    void InvokeOnShowFail();
    void InvokeOnAdClicked();
    void InvokeOnAdClosed();
}

/// <summary>Logs and raises the events of one kind of advert.</summary>
public sealed class ADResultHandler(string name = "unknown") : IADResultHandler, IADResultHandlerInvoker
{
    public event Action? OnShowSuccess, OnShowFail, OnAdClicked, OnAdClosed;

    public void InvokeOnShowSuccess() => Raise(OnShowSuccess, nameof(OnShowSuccess));
    public void InvokeOnShowFail() => Raise(OnShowFail, nameof(OnShowFail));
    public void InvokeOnAdClicked() => Raise(OnAdClicked, nameof(OnAdClicked));
    public void InvokeOnAdClosed() => Raise(OnAdClosed, nameof(OnAdClosed));

    void Raise(Action? handlers, string eventName)
    {
        QuxelSdk.Log($"{name} {eventName}");
        handlers?.Invoke();
    }
}
