/*
 * Checks the settings popup with its switches, languages and terms link, and the small popups for
 * rating, reminders and sharing. Tests press buttons by name, then compare what the popup shows
 * with what DataManager holds; a restart shows whether a choice was saved. OpenSettings is the
 * usual way in, from a fresh hub to the open popup.
 */
namespace Cinderclimb.Tests;

public class SettingsTests
{
    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    static Simulator OpenSettings(Setup? setup = null) => Hub.Open(setup).Press("settings").UntilOpen<SettingsController>();

    [Theory]
    [InlineData("str.settings.music", "music-on", "music-off")]
    [InlineData("str.settings.sound", "sound-on", "sound-off")]
    [InlineData("bell", "bell-off", "bell")]
    [InlineData("record-on", "record-off", "record-on")]
    [InlineData("vibration-on", "vibration-on", "vibration-off")]
    public void ASwitchFlipsItsOwnIconAtOnceAndIsRemembered(string button, string before, string after)
    {
        var game = OpenSettings(new Setup { Platform = Platform.Android });
        // The expected list is the current one with only this switch's icon replaced, so a press
        // that also changed another switch would fail.
        var flipped = Popups.Pictures<SettingsController>()
            .ConvertAll(icon => icon == $"ui/icons/{before}" ? $"ui/icons/{after}" : icon);
        // If the icon before the press were not on show, both lists would be equal and a button
        // that does nothing would pass.
        Assert.NotEqual(flipped, Popups.Pictures<SettingsController>());

        game.Press(button);
        Assert.Equal(flipped, Popups.Pictures<SettingsController>());

        game.Restart().Press("settings").UntilOpen<SettingsController>();
        Assert.Equal(flipped, Popups.Pictures<SettingsController>());
    }

    [Fact]
    public void ALanguageCountsOnlyOnceItIsApplied()
    {
        // German is picked but the popup is closed without applying, so the model must stay on
        // English and the next opening must mark English again.
        var game = OpenSettings().Press("str.settings.language").Press("german").Press("close").UntilClosed<LanguageController>();
        Assert.Equal("english", dm.currentLanguage);

        game.Press("str.settings.language").UntilOpen<LanguageController>();
        Assert.Equal("english", Scenes.Find("radio-mark")!.Parent!.Name);
        // Two picks in a row leave the mark on the last one, whose entry is the mark's parent.
        game.Press("korean").Press("french");
        Assert.Equal("french", Scenes.Find("radio-mark")!.Parent!.Name);

        game.Press("str.btn.apply").UntilClosed<LanguageController>();
        Assert.Equal("french", dm.currentLanguage);
        // The settings popup stayed open beneath, so its texts must change language without being
        // reopened.
        Assert.Contains("FRANÇAIS", Popups.Texts<SettingsController>());
        Assert.DoesNotContain("SETTINGS", Popups.Texts<SettingsController>());
        game.Press("close").UntilHub();
    }

    [Fact]
    public void TheTermsWithoutANetworkLockInputForASecond()
    {
        var game = OpenSettings();
        Assert.DoesNotContain("str.settings.termsOfUse", Popups.Buttons());
        game.Press("close").UntilHub();

        // Both values are set while the popup is closed; the next opening then offers the terms
        // button that was missing above.
        Prefs.SetInt("was_privacy_popups_shown", 1);
        EngineAnalytics.Enabled = true;
        // The checks at 0.9 s and 1.1 s straddle the one-second lock.
        game.Press("settings").Press("str.settings.termsOfUse").Run(0.9);
        Assert.False(Manager.touchesEnabled);
        game.Run(0.2);
        Assert.True(Manager.touchesEnabled);
        Assert.Contains("settings_popup_terms_of_use_click", game.AnalyticsEvents);
    }

    [Theory]
    [InlineData("str.rateUs.confirm", true)]
    [InlineData("str.btn.later", false)]
    public void OnlyAYesEndsTheRequestsForARating(string answer, bool done)
    {
        var game = Hub.Open();
        Manager.ShowRateUs();
        game.Press(answer).UntilHub();
        Assert.Equal(done, dm.rateUsDone);
    }

    [Theory]
    [InlineData("str.askNotifications.confirm", true)]
    [InlineData("str.btn.later", false)]
    public void TheAnswerAboutRemindersSetsTheSwitch(string answer, bool on)
    {
        // The model starts with the opposite of the expected answer, so a button that writes
        // nothing fails. Answering later therefore has to turn reminders off, not just leave them.
        var game = Hub.Open(arrange: model => model.notificationsOn = !on);
        Manager.InstantiatePopup(Manager.askNotificationsPopupTemplate);
        game.Press(answer).UntilHub();
        Assert.Equal(on, dm.notificationsOn);
    }

    /// <summary>
    /// The spaces make the match strict: " 1 point " is not found in "1 points". In Russian 22
    /// follows its last digit, 2, while 11 belongs to the exceptions from 11 to 14 and takes the
    /// other plural.
    /// </summary>
    [Theory]
    [InlineData("English", 1, " 1 point ")]
    [InlineData("English", 22, " 22 points ")]
    [InlineData("Russian", 22, " 22 очка")]
    [InlineData("Russian", 11, " 11 очков")]
    public void TheSharedMessageCountsPointsInTheLanguagesWay(string language, int score, string expected)
    {
        Hub.Open(new Setup { SystemLanguage = language });
        dm.currentScore = score;
        Assert.Contains(expected, ShareController.ShareMessage());
    }
}
