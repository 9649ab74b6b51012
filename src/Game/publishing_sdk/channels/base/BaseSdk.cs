namespace Cinderclimb;

/// <summary>The contract of a publishing channel. Each default makes a feature that the channel lacks harmless.</summary>
public abstract partial class BaseSdk
{
    const string NoSupport = "no support", NotSupport = "not support";

    /// <summary>Called once by the facade, right after it has made the channel.</summary>
    public void OnCreate() => Create();

    /// <summary>The channel's own creation step.</summary>
    protected abstract void Create();

    public abstract void InitSdk(Action? success, Action? fail);

    /// <param name="success">Receives the user id and the token.</param>
    public virtual void LoginGoogle(Action<string, string>? success, Action? fail) => Note("LoginGoogle 空实现！");

    public virtual void Login(Action? success, Action? fail) => Note("Login 空实现！");

    static void Note(SdkLogLine line) => QuxelSdk.Log($"[BaseSdk] {line.Text}");

    static T Answer<T>(T answer, SdkLogLine line)
    {
        Note(line);
        return answer;
    }

    static bool No(SdkLogLine line) => Answer(false, line);

    static void Call(Action? callback, SdkLogLine line)
    {
        Note(line);
        callback?.Invoke();
    }

    static void Call(Action<string>? callback, string text, SdkLogLine line)
    {
        Note(line);
        callback?.Invoke(text);
    }
}
