/*
 * Checks the bridge between C# and the Android side: proxies that carry answers back, popups with
 * their buttons, and sharing of a picture. JavaSide stands in for Java, noting each call and
 * invoking the proxies it was given. The heard list collects what the callbacks receive, in order,
 * for the tests to compare.
 */
using static Cinderclimb.KwAndroidButtonOnPopup;
using static Cinderclimb.KwAndroidJavaCallback;

namespace Cinderclimb.Tests;

public class JavaBridgeTests
{
    /// <summary>
    /// Field initialisers run from top to bottom, and JavaSide listens to the current simulator's
    /// calls, so the simulator must be started first.
    /// </summary>
    readonly Simulator sim = Simulator.Start();
    readonly JavaSide java = new();
    readonly List<string> heard = [];

    [Fact]
    public void AnAnswerReachesItsActionInTheInterfacesShapesOnly()
    {
        ProxyCallback((string text) => heard.Add(text ?? "none")).Invoke("OnCallback", [null]);
        ProxyCallback((string a, string b, int n) => heard.Add($"{a}{b}{n}")).Invoke("OnCallback", "a", "b", 3);
        ProxyCallback((string a, string b, bool c, bool d) => heard.Add($"{a}{b}{c}{d}"))
            .Invoke("OnCallback", "a", "b", true, false);
        Assert.Equal(["none", "ab3", "abTrueFalse"], heard);

        // A shape that the callback interface lacks is refused. So are the methods that every
        // object inherits, such as GetType.
        Assert.Throws<MissingMethodException>(() => ProxyCallback((int _, bool _) => { }).Invoke("OnCallback", 1, true));
        Assert.Throws<MissingMethodException>(() => ProxyCallback(() => { }).Invoke("GetType"));
    }

    [Fact]
    public void ADelayedAnswerWaitsAndIsDroppedWithTheDummyObject()
    {
        var proxy = ProxyCallback(heard.Add, time: 0.5f);
        proxy.Invoke("OnCallback", "kept");
        // The delay is 0.5 s: nothing after 0.4, then heard by 0.6.
        sim.Run(0.4);
        Assert.Empty(heard);
        sim.Run(0.2);

        proxy.Invoke("OnCallback", "dropped");
        // The dummy object carries the waiting answers, so destroying it drops them. The next
        // proxy must work again without it.
        Scenes.Find("AndroidCallbacksDummy")!.Destroy();
        sim.Run(1);
        ProxyCallback(heard.Add, time: 0).Invoke("OnCallback", "anew");
        sim.Step(2);
        Assert.Equal(["kept", "anew"], heard);
    }

    [Fact]
    public void APopupHasOneButtonToASlot()
    {
        // Three slots exist. OK takes the first, index 5 fits none and is dropped, and of the two
        // neutral buttons the later one wins, which leaves the middle slot null.
        KwActivity.ShowPopup("Title", "Text", isCancelable: false,
        [
            new("OK"),
            new("Lost", null, (ButtonIndex)5),
            new("Early", () => heard.Add("early"), ButtonIndex.Neutral),
            new("Late", () => heard.Add("late"), ButtonIndex.Neutral),
        ]);
        Assert.Equal(new[] { "OK", null, "Late" }, java.Popups.Single()[3]);
        // OK has no action, and pressing it must do no harm.
        java.Press("OK");
        java.Press("Late");
        Assert.Equal(["late"], heard);
    }

    [Fact]
    public void ASystemPopupsCallbackRunsOnceByItsName()
    {
        KwSystemPopupManager.ShowPopUpWithTwoButtons("Title", null, "Yes", "No", () => heard.Add("yes"), null, false);
        var sent = java.Calls.Single().Arguments;
        Assert.Equal(("", ""), (sent[1], sent[5]));
        // Argument 4 is the name under which the Yes action is kept. Unknown and null names are
        // ignored, and the second use of the right name finds nothing left to run.
        foreach (object? name in new[] { "unknown", null, sent[4], sent[4] })
            KwSystemPopupManager.PopUpManagerCallback((string?)name);
        Assert.Equal(["yes"], heard);
    }

    [Fact]
    public void ASharedTextureBecomesAJpegOfItsSize()
    {
        KwSystemSharingManager.Share("Look", new Texture(3, 2, new byte[3 * 2 * 4]), "");
        byte[] file = (byte[])java.Calls.Single().Arguments[1]!;
        var decoded = Texture.Decode(file)!;
        // A JPEG file begins with the bytes FF D8.
        Assert.Equal((0xFF, 0xD8, 3, 2), (file[0], file[1], decoded.Width, decoded.Height));
    }
}
