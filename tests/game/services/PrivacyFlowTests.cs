/*
 * Follows the privacy flow from the terms and consent popups to the server that stores the choice.
 * PrivacyRig joins a simulator, a played Java side and a local server: Serve decides the reply,
 * Requests and Paths hold what arrived, and Answers holds what the game was told. KnownAs sets up
 * a player who has already been through the popups. Simulated time drives the retries, and
 * UntilWebIdle waits for calls under way before anything is asserted.
 */
using static Cinderclimb.Harness.LoopbackServer;

namespace Cinderclimb.Tests;

public class PrivacyFlowTests
{
    static KwPrivacyManager Privacy => KwPrivacyManager.Instance;

    [Theory]
    [InlineData("ACCEPT", true, "consent_popup_accept")]
    [InlineData("Deny", false, "consent_popup_deny")]
    public void TheChoiceIsStoredSentAndReported(string button, bool consents, string counter)
    {
        using var rig = new PrivacyRig();
        rig.ReachTermsPopup();
        // Reading the terms is no answer to them. After the return the same popup is shown again,
        // hence two showings of the terms against one of the consent.
        rig.Java.Press("Terms of Use");
        rig.LeaveAndReturn();
        rig.Sim.Run(0.2);
        rig.Java.Press("ACCEPT");
        // Accepting the terms alone doesn't let the game start; the consent popup still waits for
        // its choice.
        Assert.Empty(rig.Answers);
        Assert.False(Privacy.IsPrivacyButtonAvailable);
        Assert.Equal((2, 1), (Privacy.TermsOfUsePopupShowCount, Privacy.ConsentPopupShowCount));

        rig.Java.Press(button);
        rig.Sim.UntilWebIdle();

        // Either choice lets the game go on. A refusal only changes the targeting value sent and
        // the counter reported.
        Assert.Equal([PrivacyPluginResponse.AppInitializationAvailable], rig.Answers);
        Assert.Single(rig.Requests);
        rig.AssertLastPost("/api/user",
            new { appId = "app", idfa = "ad-1", idfv = App.DeviceId, osType = "ANDROID", targeting = consents });
        Assert.Equal(("user-7", "ad-1"), (Prefs.GetString("user_id_gdpr"), Prefs.GetString("saved_idfa")));
        Assert.Equal((consents, true), (Privacy.IsUserConsentAvailable, Privacy.IsPrivacyButtonAvailable));
        // Events come grouped by counter and not in the order of the presses: the details were
        // opened before the terms were accepted, yet come after.
        Assert.Equal(
        [
            "terms_of_use_popup_show", "terms_of_use_popup_show", "terms_of_use_popup_accept", "terms_of_use_popup_details",
            "consent_popup_show", counter,
        ], rig.Sim.AnalyticsEvents);
        // A counter goes back to zero once it is reported, so it isn't sent again later.
        Assert.Equal(0, Prefs.GetInt("terms_of_use_popup_show"));
    }

    [Fact]
    public void OutsideEuropeNobodyIsAskedAndThatIsRememberedOffline()
    {
        // Both rigs share this storage, which is all that passes from the first run to the second.
        // The first rig is disposed before the second starts.
        var prefs = new MemoryPrefsStorage();
        using (var online = new PrivacyRig(new Setup { Prefs = prefs }))
        {
            online.Start();
            online.Java.Answer(KwEeaLocationManager.METHOD_REQUEST_LOCATION, 0, false);
            online.Sim.Run(1);
            Assert.Single(online.Answers);
            Assert.Empty(online.Java.Popups);
        }
        using var offline = new PrivacyRig(new Setup { Prefs = prefs, IsOnline = false });
        offline.Start();
        Assert.Single(offline.Answers);
        // The stored position is enough, so not even the location is asked for again.
        Assert.Empty(offline.Java.Calls);
    }

    [Fact]
    public void AnAgreementMadeOfflineIsSentWhenTheNetworkReturns()
    {
        using var rig = new PrivacyRig(new Setup { IsOnline = false });
        rig.Start();
        rig.Sim.Run(0.2);
        // The first press accepts the terms, the second the consent. The agreement is then kept
        // back, since there is no network to send it over.
        rig.Java.Press("ACCEPT");
        rig.Java.Press("ACCEPT");
        rig.Sim.UntilWebIdle();
        Assert.Empty(rig.Requests);

        KwInternetReachabilityManager.Instance.InternetReachability = Reachability.LocalAreaNetwork;
        rig.Sim.UntilWebIdle();
        Assert.Equal(["POST /api/user"], rig.Paths);
    }

    /// <summary>
    /// Only a 200 with an id in its body counts as taken. A 201 with an id doesn't, nor does a
    /// sign-in page that answers 200 in the server's place.
    /// </summary>
    [Theory]
    [InlineData(500, """{"id":"user-7"}""")]
    [InlineData(201, """{"id":"user-7"}""")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "{}")]
    public void AnAgreementThatWasNotTakenIsRepeatedEveryTenSecondsAndNeverDoubled(int status, string body)
    {
        using var rig = new PrivacyRig();
        var working = rig.Serve;
        rig.Serve = _ => new Reply(body, status);
        rig.AnswerPopups("ACCEPT");
        // A send is already due, so this extra trigger must not lead to a second request or a
        // second timer.
        Privacy.TriggerAgreementSendActions();
        rig.Sim.Run(9.5).UntilWebIdle();
        Assert.Single(rig.Requests);
        Assert.False(Privacy.WasIdfaSavedOnServer);

        rig.Serve = working;
        // Now 10.5 s have passed, so the one repeat has gone out and succeeded. The 30 s after it
        // must bring no third.
        rig.Sim.Run(1).UntilWebIdle().Run(30).UntilWebIdle();
        Assert.Equal(["POST /api/user", "POST /api/user"], rig.Paths);
        Assert.Equal("user-7", Privacy.UserId);
    }

    [Fact]
    public void ANewAdvertisingIdIsPostedUntilItIsTakenButOnlyWithTracking()
    {
        using var rig = new PrivacyRig().KnownAs("user-7");
        // Without tracking the new id is ignored: coming back only asks for the user's status.
        rig.AdvertisingId = new("ad-2", TrackingEnabled: false);
        rig.LeaveAndReturn();
        Assert.Equal(["GET /api/user/user-7"], rig.Paths);
        Assert.Equal("application/json", rig.Requests[0].Headers["Content-Type"]);

        rig.AdvertisingId = new("ad-2", TrackingEnabled: true);
        rig.Serve = _ => new Reply("", 503);
        rig.LeaveAndReturn();
        // After the 503 the old id stays stored, which marks the new one as still to be sent.
        Assert.Equal("ad-1", Privacy.SavedIdfa);

        // For this post an empty 200 is enough, unlike the first agreement, which needs an id in
        // the reply.
        rig.Serve = _ => new Reply("");
        rig.Sim.Run(10.1).UntilWebIdle();
        rig.AssertLastPost("/api/user/idfa", new { appId = "app", idfa = "ad-2", userId = "user-7" });
        Assert.Equal("ad-2", Privacy.SavedIdfa);
    }

    [Fact]
    public void ALateStatusDoesNotHoldTheStartButIsStillStored()
    {
        using var rig = new PrivacyRig().KnownAs("user-7");
        using var gate = new ManualResetEventSlim();
        // The reply is held until the gate opens, so the status stays under way for as long as the
        // test needs. The minute's limit keeps a failed test from blocking the server for good.
        rig.Serve = _ => gate.Wait(TimeSpan.FromMinutes(1)) ? new Reply("""{"userStatus":"ACTIVE","targeting":false}""") : null;
        rig.Start();
        // The start waits about half a second for the status: no answer after 0.4 s, one after
        // 0.6.
        rig.Sim.Run(0.4);
        Assert.Empty(rig.Answers);
        rig.Sim.Run(0.2);
        Assert.Single(rig.Answers);

        gate.Set();
        rig.Sim.UntilWebIdle();
        // The late reply must not answer the game a second time, but its targeting value still
        // replaces the stored consent.
        Assert.Single(rig.Answers);
        Assert.False(Privacy.IsUserConsentAvailable);
    }

    /// <summary>
    /// The comparison heeds case: "active" in small letters removes the user just as DELETED does.
    /// </summary>
    [Theory]
    [InlineData("DELETED")]
    [InlineData("active")]
    public void ARemovedUserLosesAllButThePrivacyValues(string status)
    {
        using var rig = new PrivacyRig().KnownAs("user-7");
        Prefs.SetInt("coins", 500);
        Prefs.SetInt("consent_popup_show", 1);
        int notices = 0;
        KwPrivacyManager.OnPersonalDataDeletingDetect += () => notices++;
        rig.Serve = _ => new Reply($$"""{"userStatus":"{{status}}","targeting":false}""");

        rig.LeaveAndReturn();

        // The whole storage is compared, so the coins and the popup counter must be gone and
        // nothing else may be left over. Flags are stored as numbers and load as doubles.
        Assert.Equal(new Dictionary<string, object>
        {
            ["user_id_gdpr"] = "user-7",
            ["saved_idfa"] = "ad-1",
            ["saved_firebase_id"] = "",
            ["was_personal_data_deleted"] = 1d,
            ["was_privacy_popups_shown"] = 1d,
            ["is_user_consent_available"] = 0d,
            ["was_idfa_saved_on_server"] = 1d,
            ["is_last_position_in_europe"] = 1d,
        }, rig.Sim.Setup.Prefs.Load());
        Assert.Equal((1, "Data removal"), (notices, rig.Java.Popups.Single()[0]));

        // Starting again doesn't bring the player back: the game still gets no answer that would
        // let it begin.
        rig.Start();
        rig.Sim.UntilWebIdle().Run(1);
        Assert.Empty(rig.Answers);
    }

    /// <summary>
    /// Wiping the data needs a 200 and a status that is a text with something in it. Anything else
    /// is ignored as a whole, even a readable targeting value, and a 404 is ignored though its body
    /// says DELETED.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, "[]")]
    [InlineData(200, """{"targeting":false}""")]
    [InlineData(200, """{"userStatus":"","targeting":false}""")]
    [InlineData(200, """{"userStatus":null}""")]
    [InlineData(200, """{"userStatus":0}""")]
    [InlineData(404, """{"userStatus":"DELETED"}""")]
    public void AStatusThatSaysNothingChangesNothing(int status, string body)
    {
        using var rig = new PrivacyRig().KnownAs("user-7");
        Prefs.SetInt("coins", 500);
        rig.Serve = _ => new Reply(body, status);
        rig.LeaveAndReturn();
        Assert.Single(rig.Requests);
        Assert.Equal((500, false, true), (Prefs.GetInt("coins"), Privacy.WasPersonalDataDeleted, Privacy.IsUserConsentAvailable));
    }

    /// <summary>
    /// A null path means that no request is expected, a null query that the answer is a failure.
    /// With no user the plain address is given at once. A debug build puts /dev in the path and
    /// adds dev=true. The id is percent-escaped, but escaping leaves ".." as it is, and that would
    /// climb out of the path, so it fails without a request.
    /// </summary>
    [Theory]
    [InlineData("", false, 200, null, "")]
    [InlineData("a/b ?c", false, 200, "GET /api/user/token/a%2Fb%20%3Fc", "?token=T0K")]
    [InlineData("user-7", true, 200, "GET /dev/api/user/token/user-7", "?token=T0K&dev=true")]
    [InlineData("user-7", false, 403, "GET /api/user/token/user-7", null)]
    [InlineData("..", false, 200, null, null)]
    public void TheTermsAddressCarriesAKnownUsersToken(string userId, bool isDebugBuild, int status, string? path, string? query)
    {
        using var rig = new PrivacyRig(new Setup { IsDebugBuild = isDebugBuild }).KnownAs(userId);
        rig.Serve = _ => new Reply("T0K", status);
        List<(bool, string?)> answers = [];
        Privacy.GetTermsAndPolicyURI((success, address) => answers.Add((success, address)));
        rig.Sim.UntilWebIdle();
        Assert.Equal([(query != null, query == null ? null : PrivacyRig.Terms + query)], answers);
        Assert.Equal(path, rig.Paths.SingleOrDefault());
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://server.invalid/api")]
    public void CredentialsGoToNoServerWithoutEncryption(string address)
    {
        using var rig = new PrivacyRig().KnownAs("user-7");
        KwPrivacySettings.Instance.productionServerUri = address;
        // Starts as null so that a refusal, false, can be told from no answer at all. The answer
        // must come before any frame has run.
        bool? success = null;
        Privacy.GetTermsAndPolicyURI((answer, _) => success = answer);
        Assert.Equal((false, false), (success, WebCall.AnyPending));
    }

    [Fact]
    public void AnOptionalAnalyticsClassGetsTheConsentAndOnceReadyTheCounters()
    {
        using var rig = new PrivacyRig().KnownAs("user-7");
        // The list is static and outlives a test, so it is emptied first.
        OptionalAnalytics.Heard.Clear();
        // The lookup hands out the class below under the name asked for and finds no other
        // optional class.
        KwOptionalClass.Find = name => name == "KwFirebaseManager" ? typeof(OptionalAnalytics) : null;
        Prefs.SetInt("consent_popup_accept", 1);
        rig.Start();
        rig.Sim.UntilWebIdle();
        rig.AssertLastPost("/api/user/firebase", new { firebaseId = "instance-3", userId = "user-7" });
        Assert.Equal("instance-3", Privacy.SavedFirebaseId);
        // The counter stays unreported until analytics says it is ready, though the instance id
        // has already been posted.
        Assert.Empty(rig.Sim.AnalyticsEvents);

        Privacy.OnFirebaseAnalyticsInitialized();
        Assert.Equal(["consent True", "consent_popup_accept"], OptionalAnalytics.Heard);
        Assert.Equal(["consent_popup_accept"], rig.Sim.AnalyticsEvents);
    }

    /// <summary>
    /// Stands in for the optional class, which the game gets only as a Type. Its methods must
    /// therefore keep the names and parameters the game looks for. FetchInstanceId answers at once,
    /// so the id is there without waiting.
    /// </summary>
    static class OptionalAnalytics
    {
        public static List<string> Heard { get; } = [];

        public static void SetUserConsent(bool consents) => Heard.Add($"consent {consents}");
        public static void LogEvent(string name) => Heard.Add(name);
        public static void FetchInstanceId(Action<string> answer) => answer("instance-3");
    }
}
