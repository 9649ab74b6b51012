namespace Cinderclimb.Engine;

/// <summary>A component that takes the messages which the native side sends to its object.</summary>
public interface INativeReceiver
{
    void Receive(string method, string text);
}
