namespace Cinderclimb.Engine;

/// <summary>The link to the native side: calls go out at once, messages come in at the start of a frame.</summary>
public static class NativeLink
{
    static Queue<(string Target, string Method, string Text)> Messages => field ??= [];

    public static INativeActivity? Activity => App.Host.Activity;

    /// <summary>Queues a message for the active object of that name.</summary>
    public static void Post(string objectName, string method, string text) => Messages.Enqueue((objectName, method, text));

    internal static void DeliverMessages()
    {
        for (int count = Messages.Count; count > 0; count--) Deliver(Messages.Dequeue());
    }

    static void Deliver((string Target, string Method, string Text) message)
    {
        if (Scenes.Find(message.Target)?.Find<INativeReceiver>() is { } receiver)
            EngineLog.Guard(() => receiver.Receive(message.Method, message.Text));
        else
            EngineLog.Warning($"NativeLink: no receiver named {message.Target}");
    }
}
