namespace Cinderclimb.Workshop;

sealed class PopupAlbum : IAlbum
{
    static Shot S(string n, Action<DataManager, GameStateController> a, double t = 5, Action<Simulator>? then = null) => new("popups/" + n, setup =>
    {
        var g = Simulator.Start(setup with { Saved = new() { Coins = 500, StagesCleared = 2, Shields = 2, AllScore = 5000 } }, () => { DataManager.Instance.LoadGameStagesAndSections(); MainScene.Build(GameState.Undefined); }).Step();
        a(DataManager.Instance, GameStateController.instance);
        g.Run(t); then?.Invoke(g);
        return g;
    }, true);
    public IEnumerable<Shot> Shots => [
        S("a1", (d, m) => { d.activeStage = 2; m.ShowStageInfo(); }),
        S("a2", (d, m) => { d.activeStage = 0; m.ShowStageInfo(); }),
        S("b1", (d, m) => { d.activeStage = 2; d.animateDotsProgress = true; d.stageDotsAll = 10; d.stageDotsCollected = 7; d.stageStarsCollected = 2; m.ShowStageResults(); }, 6),
        S("b2", (d, m) => { d.activeStage = 1; d.animateDotsProgress = true; d.stageDotsAll = 10; d.stageDotsCollected = 10; d.stageStarsCollected = 3; m.ShowStageResults(); }, 4),
        S("b3", (d, m) => { d.activeStage = 1; d.freeChestsOpened = 1; m.ShowStageResults(); }),
        S("c1", (d, m) => { d.activeStage = 1; m.InstantiatePopup(m.stageDefeatSubTemplate); }),
        S("d1", (d, m) => { d.activeStage = 1; m.ShowSaveGame(); }, 2),
        S("d2", (d, m) => { d.tutorialStage = 0; m.ShowSaveGame(); }, 2),
        S("d3", (d, m) => { d.reviveIndex = 3; m.ShowSaveGame(); }, 1.2),
        S("e1", (d, m) => { d.prevAllScore = 5000; m.ShowNewLevel(); }),
        S("f1", (d, m) => { d.activeStage = -1; d.muteMusic = true; m.ShowPause(); }),
        S("f2", (d, m) => { d.activeStage = 1; m.ShowPause(); }),
        S("f3", (d, m) => m.ShowConfirmExit()),
        S("g1", (d, m) => m.ShowSettings()),
        S("g2", (d, m) => m.ShowLanguages()),
        S("h1", (d, m) => m.ShowSharing()),
        S("h2", (d, m) => m.ShowCredits()),
        S("h3", (d, m) => m.ShowRateUs()),
        S("h4", (d, m) => m.InstantiatePopup(m.askNotificationsPopupTemplate)),
        S("h5", (d, m) => m.ShowLoadingOverlay(true)),
    ];
}
