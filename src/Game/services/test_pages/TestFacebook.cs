/*
 * Asks for the profile, email and friends at creation if a login already exists, then redraws the
 * login state and the buttons on each OnGui call.
 */
namespace Cinderclimb;

/// <summary>The test page of <see cref="KwFacebookManager"/>.</summary>
public sealed class TestFacebook : NetworkTestPage
{
    protected override void OnCreated()
    {
        if (!KwFacebookManager.IsLogin()) return;
        KwFacebookManager.GetUserProfile();
        KwFacebookManager.GetUserEmail();
        KwFacebookManager.GetUserFriends();
    }

    protected override void OnGui()
    {
        Row(0.05f, $"KEY = {KwFacebookSettings.AppID}");
        if (InitializeRow(0.21f)) KwFacebookManager.Initialize();
        if (SendEventRow(0.37f)) KwFacebookManager.LogEvent("TEST", 0, new Dictionary<string, string> { ["Value"] = "545" });
        Row(0.53f, KwFacebookManager.IsLogin() ? "Facebook Login !!!" : "Facebook Logout!!!");
        if (Row(0.61f, "Facebook Login")) KwFacebookManager.LoginWithGetData();
        if (Row(0.69f, "Facebook Logout")) KwFacebookManager.Logout();

        // The three rows below need a profile, so they appear only while the manager holds one.
        // Rows added after this line share that condition.
        if (KwFacebookManager.Profile is not { } profile) return;
        Row(0.77f, profile.name ?? "");
        Row(0.85f, KwFacebookManager.Email);
        Row(0.93f, profile.id ?? "");
    }
}
