namespace Cinderclimb.Tests;

/// <summary>Plays the library's Java side in the current simulator: notes the calls and answers their proxies.</summary>
sealed class JavaSide
{
    public JavaSide() => KwJavaCall.Prepared += Calls.Add;

    public List<KwJavaCall> Calls { get; } = [];

    public IEnumerable<IReadOnlyList<object?>> Popups => ArgumentsOf(KwActivity.METHOD_SET_SHOW_POPUP);

    public IEnumerable<IReadOnlyList<object?>> ArgumentsOf(string method) =>
        Calls.Where(call => call.Method == method).Select(call => call.Arguments);

    /// <summary>Answers one of the proxies of the method's last call, counting the proxies only.</summary>
    public void Answer(string method, int proxy, params object?[] answer) =>
        ArgumentsOf(method).Last().OfType<JavaProxy>().ElementAt(proxy).Invoke("OnCallback", answer);

    /// <summary>Presses a button of the last popup.</summary>
    public void Press(string label)
    {
        var popup = Popups.Last();
        ((JavaProxy[])popup[4]!)[Array.IndexOf((string[])popup[3]!, label)].Invoke("OnCallback");
    }
}
