/*
 * Opens each network's test page alone in a fresh simulator, without the hub or a saved game, and
 * takes it after a single step.
 */
namespace Cinderclimb.Workshop;

/// <summary>The developer's pages for the advert and attribution networks.</summary>
sealed class TestPagesAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Page<TestAdmob>("admob"),
        Page<TestAppsflyer>("appsflyer"),
        Page<TestFacebook>("facebook"),
        Page<TestIronSource>("ironsource"),
        Page<TestTapdaq>("tapdaq"),
        Page<TestTapjoy>("tapjoy"),
        Page<TestTenjin>("tenjin"),
    ];

    /// <summary>
    /// The page is created inside the start callback, so the simulator is there before it.
    /// </summary>
    static Shot Page<T>(string name) where T : NetworkTestPage, new() =>
        new($"test-pages/{name}", setup => Simulator.Start(setup, () => new SceneObject(name).Add<T>()).Step());
}
