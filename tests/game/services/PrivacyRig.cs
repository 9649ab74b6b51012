using System.Text;
using System.Text.Json;
using static Cinderclimb.Harness.LoopbackServer;

namespace Cinderclimb.Tests;

/// <summary>A privacy manager on a phone, with a real user-storage server that refuses wrong credentials.</summary>
sealed class PrivacyRig : IDisposable
{
    public const string Terms = "https://terms.example/terms_and_policy";

    readonly LoopbackServer server;

    public PrivacyRig(Setup? setup = null)
    {
        // Must match the appID and secretKey set below, or each request gets a 401. The accented
        // letter makes the header depend on UTF-8 being used before Base64.
        string credentials = $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes("app:sécret"))}";
        server = new(request =>
            request.Headers.GetValueOrDefault("Authorization") == credentials ? Serve(request) : new Reply("", 401));
        // The lambda reads the property on each call, so a test can change AdvertisingId after the
        // rig is built.
        Sim = Simulator.Start((setup ?? new Setup()) with { Device = new DeviceProfile { AdvertisingId = () => AdvertisingId } });
        KwPrivacyManager.DisableEngineAnalyticsOnLoad();
        Java = new JavaSide();

        var settings = KwPrivacySettings.Instance;
        (settings.appID.android, settings.secretKey.android, settings.termsOfUseUri) = ("app", "sécret", Terms);
        (settings.productionServerUri, settings.developmentServerUri) = ($"{server.Url}/api", $"{server.Url}/dev/api");
    }

    public Simulator Sim { get; }
    public JavaSide Java { get; }
    public AdvertisingId AdvertisingId { get; set; } = new("ad-1", TrackingEnabled: true);
    public Func<Request, Reply?> Serve { get; set; } =
        _ => new Reply("""{"id":"user-7","userStatus":"ACTIVE","targeting":true}""");
    public List<PrivacyPluginResponse> Answers { get; } = [];
    public IReadOnlyList<Request> Requests => server.Requests;
    public IEnumerable<string> Paths => Requests.Select(request => $"{request.Method} {request.Path}");

    /// <summary>A player who answered the popups at an earlier start, and whom the server knows.</summary>
    public PrivacyRig KnownAs(string userId)
    {
        Prefs.SetString("user_id_gdpr", userId);
        // Equal to the default AdvertisingId, so the saved identifier counts as unchanged unless a
        // test sets another.
        Prefs.SetString("saved_idfa", "ad-1");
        Prefs.SetInt("was_privacy_popups_shown", 1);
        Prefs.SetInt("was_idfa_saved_on_server", 1);
        return this;
    }

    public void Start()
    {
        KwPrivacyManager.Instance.Initialize(Answers.Add);
        Sim.Step();
    }

    public void ReachTermsPopup()
    {
        Start();
        Java.Answer(KwEeaLocationManager.METHOD_REQUEST_LOCATION, 0, true);
        Sim.Run(0.2);
    }

    public void AnswerPopups(string choice)
    {
        ReachTermsPopup();
        Java.Press("ACCEPT");
        Java.Press(choice);
        Sim.UntilWebIdle();
    }

    public void LeaveAndReturn()
    {
        _ = KwPrivacyManager.Instance;
        FrameLoop.SetForeground(false);
        FrameLoop.SetForeground(true);
        Sim.UntilWebIdle();
    }

    public void AssertLastPost(string path, object body)
    {
        // Throws if nothing was sent, which also fails the test.
        var request = Requests[^1];
        Assert.Equal(("POST", path, "application/json"), (request.Method, request.Path, request.Headers["Content-Type"]));
        // Compares text, so the property names and their order in the expected object matter.
        Assert.Equal(JsonSerializer.Serialize(body), request.Body);
    }

    public void Dispose() => server.Dispose();
}
