/*
 * Turns a game-side action into a JavaProxy that can be handed to a Java call. A ProxyCallback
 * overload fixes the action's parameter types, Wrap stores the action and its delay in a
 * KwAndroidCallback, and the new proxy holds that object. An answer comes back through an
 * OnCallback overload and Answer into KwAndroidCallback.DynamicInvoke, which runs the action at
 * once or after the delay. The proxies share one scene object, dummyObject, to which delayed
 * answers are tied.
 */
using static Cinderclimb.KwAndroidCallback;

namespace Cinderclimb;

/// <summary>Wraps game-side actions as the Java interface through which the library gets its answers.</summary>
public static class KwAndroidJavaCallback
{
    /// <summary>
    /// The default delay AtOnce is -1, so the action runs on the thread that brings the answer.
    /// Pass 0 or more for an action that must run on the main thread.
    /// </summary>
    public static JavaProxy ProxyCallback(Action? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<bool>? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<int>? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<string>? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<string, bool>? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<string, int>? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<string, string>? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<string, string, int>? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<string, string, bool, bool>? action, float time = AtOnce) => Wrap(action, time);
    public static JavaProxy ProxyCallback(Action<string, string, string, int>? action, float time = AtOnce) => Wrap(action, time);

    /// <summary>The Java interface has no method of this shape, so such a proxy can't be answered.</summary>
    public static JavaProxy ProxyCallback(Action<int, bool>? action, float time = AtOnce) => Wrap(action, time);

    /// <summary>
    /// A null action still gives a proxy, whose answers then do nothing.
    /// </summary>
    static AndroidJavaProxyCallback Wrap(Delegate? action, float time)
    {
        var callback = new KwAndroidCallback();
        callback.Setup(action, time);
        return new AndroidJavaProxyCallback(callback);
    }

    /// <summary>The library's callback interface; the Java side calls the overload that fits its answer.</summary>
    public sealed class AndroidJavaProxyCallback : JavaProxy
    {
        public const string KWLIBSET_INTERFACE_CALLBACK = "com.kwlibset.KwActivity.IKwLibSetCallback";

        readonly KwAndroidCallback? proxyCallback;

        public AndroidJavaProxyCallback(KwAndroidCallback? callback) : base(KWLIBSET_INTERFACE_CALLBACK)
        {
            proxyCallback = callback;
            // Making a proxy also replaces a dummy object that is gone, since a delayed answer
            // without one has no target in the scheduler.
            dummyObject = dummyObject.IfAlive() ?? new SceneObject("AndroidCallbacksDummy");
        }

        /// <summary>Delayed answers are dropped once this object is gone.</summary>
        public static SceneObject? dummyObject { get; private set; }

        public void OnCallback() => Answer();
        public void OnCallback(bool flag) => Answer(flag);
        public void OnCallback(int number) => Answer(number);
        public void OnCallback(string? text) => Answer(text);
        public void OnCallback(string? text, bool flag) => Answer(text, flag);
        public void OnCallback(string? text, int number) => Answer(text, number);
        public void OnCallback(string? text1, string? text2) => Answer(text1, text2);
        public void OnCallback(string? text1, string? text2, int number) => Answer(text1, text2, number);
        public void OnCallback(string? text1, string? text2, bool flag1, bool flag2) => Answer(text1, text2, flag1, flag2);
        public void OnCallback(string? text1, string? text2, string? text3, int number) => Answer(text1, text2, text3, number);

        /// <summary>
        /// The values keep the order of the Java call: OnCallback("a", 3) gives an array of "a" and
        /// 3, which fits an action that takes a string and an int. An action of another shape makes
        /// the invocation throw.
        /// </summary>
        void Answer(params object?[] arguments) => proxyCallback?.DynamicInvoke(arguments);
    }
}
