/*
 * Checks the managers of the advert and social networks against a played Java side. A manager's
 * calls are noted by JavaSide, and Answer then invokes one of the proxies passed in the last such
 * call, picked by its position. The later tests tap real test pages, which reach the same managers
 * through the screen. Consent has to be set before an advert network is initialized.
 */
namespace Cinderclimb.Tests;

public class NetworkManagerTests
{
    readonly Simulator sim = Simulator.Start();
    readonly JavaSide java = new();

    [Theory]
    [InlineData(typeof(KwTapjoyManager))]
    [InlineData(typeof(KwIronSourceManager))]
    [InlineData(typeof(KwTapdaqManager))]
    [InlineData(typeof(KwAdmobManager))]
    public void AnAdvertNetworkStartsOnlyAfterItWasToldTheConsent(Type manager)
    {
        // Initialize is found by name and needs to be a static method without parameters on each
        // manager listed above.
        var initialize = manager.GetMethod("Initialize")!.CreateDelegate<Action>();
        Assert.Equal(["You should call SetUserConsent method before Initialize!"], sim.CatchErrors(initialize));
        Assert.True(App.QuitRequested);
        Assert.Empty(java.Calls);

        // The quit request belongs to the first simulator, so the second half needs a new one, and
        // with it a new JavaSide.
        var next = Simulator.Start();
        var nextJava = new JavaSide();
        // Even a refusal is enough: the network must have been told the choice, whatever it is.
        KwPrivacyManager.SetUserConsent(false);
        Assert.Empty(next.CatchErrors(initialize));
        Assert.False(App.QuitRequested);
        Assert.NotEmpty(nextJava.Calls);
    }

    [Fact]
    public void OnlyTheOfferwallsPlacementCountsAsTheOfferwall()
    {
        KwTapjoySettings.Instance.offerwallPlacementTag = "wall";
        List<bool> shown = [];
        KwTapjoyManager.OnTapjoyOfferwallShow += shown.Add;
        KwTapjoyManager.SetUserConsent(true);
        KwTapjoyManager.Initialize();
        // Both answers go to the same proxy. The placement's tag decides, so "other" raises no
        // event and "wall" passes its true on.
        java.Answer(KwTapjoyManager.METHOD_SET_CONTENT_FOR_PLACEMENT_CALLBACKS, 0, "other", false);
        java.Answer(KwTapjoyManager.METHOD_SET_CONTENT_FOR_PLACEMENT_CALLBACKS, 0, "wall", true);
        Assert.Equal([true], shown);
    }

    [Fact]
    public void OfferwallCreditsAreAnnouncedUntilTheyAreSaved()
    {
        List<int> received = [];
        KwIronSourceManager.OnIronSourceOfferwallCreditsReceived += received.Add;
        // The amounts are running totals. The first check only sets the starting point of 50, so
        // 70 is announced as 20, and again as 20 because nothing was saved. After 70 is saved, 75
        // gives 5.
        KwIronSourceManager.OfferwallCreditsReceived(50, isFirstCheck: true);
        KwIronSourceManager.OfferwallCreditsReceived(70, isFirstCheck: false);
        KwIronSourceManager.OfferwallCreditsReceived(70, isFirstCheck: false);
        KwIronSourceManager.SaveCredits(70);
        KwIronSourceManager.OfferwallCreditsReceived(75, isFirstCheck: false);
        Assert.Equal([20, 20, 5], received);
    }

    [Fact]
    public void ASocialLoginKeepsItsDataThroughBadAnswersUntilTheLogout()
    {
        const string login = KwFacebookManager.METHOD_LOGIN_WITH_GET_DATA;
        KwFacebookManager.LoginWithGetData();
        // The proxies come in a fixed order: the login's result, the profile, the email, the
        // friends and the token.
        java.Answer(login, 0, true);
        java.Answer(login, 1, """{"id":"12","name":"Ash","timezone":2,"verified":true,"picture":{"url":"x"}}""");
        // An empty or broken profile must leave the good one from the line above in place.
        java.Answer(login, 1, "");
        java.Answer(login, 1, "{broken");
        java.Answer(login, 2, "ash@mail.example");
        java.Answer(login, 3, """{"data":[{"name":"Ember"}]}""");
        java.Answer(login, 4, "token");
        Assert.Equal(("Ash", "2", "ash@mail.example"),
            (KwFacebookManager.Profile!.name, KwFacebookManager.Profile.timezone, KwFacebookManager.Email));
        Assert.Equal(("Ember", "token"),
            (KwFacebookManager.Friends!.data.Single().name, KwFacebookManager.GetCurrentUserToken()));

        KwFacebookManager.Logout();
        // The data is cleared once Java answers. The email goes back to an empty string, the
        // profile and friends to null.
        java.Answer(KwFacebookManager.METHOD_LOGOUT, 0, false);
        Assert.Equal((false, null, null, ""),
            (KwFacebookManager.IsLogin(), KwFacebookManager.Profile, KwFacebookManager.Friends, KwFacebookManager.Email));
    }

    [Fact]
    public void ATestPagesRowCallsItsManagerOncePerTap()
    {
        new SceneObject("Page").Add<TestAppsflyer>();
        TapRow(0.29f);
        TapRow(0.61f);
        // Two rows were tapped but a single call is expected, and the frames that follow must not
        // repeat it.
        sim.Step(3);
        var sent = java.Calls.Single().Arguments;
        Assert.Equal(("TEST", "080"), (sent[0], ((string[])sent[2]!).Single()));
    }

    [Fact]
    public void TheBannerRowSwitchesBetweenShowingAndHiding()
    {
        new SceneObject("Page").Add<TestAdmob>();
        // The page's state is judged by its picture. ToArray takes a copy, so an earlier look can
        // be compared with a later one.
        byte[] Look() => sim.Step().Picture().Pixels.ToArray();
        byte[] show = Look();
        TapRow(0.61f);
        Assert.NotEqual(show, Look());
        TapRow(0.61f);
        Assert.Equal(show, Look());
    }

    /// <summary>
    /// The top is a fraction of the height measured downwards, while screen coordinates go up,
    /// hence 1 - top. The further 0.03 moves the tap into the row: 0.29 gives a height of 0.68.
    /// </summary>
    void TapRow(float top) => sim.Tap(Screen.Size * new Vector2(0.5f, 1 - top - 0.03f));
}
