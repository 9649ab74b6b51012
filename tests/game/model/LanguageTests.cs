/*
 * Checks how the model picks, changes and applies the language, through stored preferences, the
 * change event and the plural keys. Tests begin with Start, which sets up the model they read.
 */
namespace Cinderclimb.Tests;

public class LanguageTests : ModelTest
{
    [Theory]
    [InlineData("German", "german", "de", "Fonts/bk_pxl_01-Regular")]
    [InlineData("Korean", "korean", "ko", "Fonts/bk_pxl_01_kr-Regular")]
    [InlineData("Dutch", "chinese", "zh-CHT", "Fonts/bk_pxl_01_ch-Regular")]
    public void TheFirstStartTakesTheSystemsLanguage(string system, string language, string code, string font)
    {
        Start(new Setup { SystemLanguage = system });
        Assert.Equal((font, language, code), (Model.activeFont.Name, Prefs.GetString(PrefKeys.Language), Localization.Language));
    }

    [Fact]
    public void OnlyARealChangeIsAnnounced()
    {
        Start();
        var raised = new List<string>();
        // Also notes the localization's code, to show that it has already switched when the event
        // is raised.
        DataManager.OnLanguageChanged += language => raised.Add($"{language} {Localization.Language}");
        // Only the first korean counts: english is already set, German with a capital and elvish
        // are not accepted, and the last is a repeat.
        foreach (string language in new[] { "english", "German", "elvish", "korean", "korean" }) Model.currentLanguage = language;

        Assert.Equal(["korean ko"], raised);
        Assert.Equal(Localization.Codes.Order(), Model.languages.Values.Order());
    }

    /// <summary>
    /// In Russian 21 takes .1 and 22 takes .2, but 11, 12 and 111 take .5, as does -1. In English
    /// only 1 takes .1.
    /// </summary>
    [Theory]
    [InlineData("Russian", ".1", new[] { 1, 21, 101 })]
    [InlineData("Russian", ".2", new[] { 2, 4, 22, 104 })]
    [InlineData("Russian", ".5", new[] { 0, 5, 11, 12, 19, 25, 111, -1 })]
    [InlineData("English", ".1", new[] { 1 })]
    [InlineData("English", ".2", new[] { 0, 2, 5, 21 })]
    public void ANumberPicksItsPluralForm(string language, string suffix, int[] numbers)
    {
        Start(new Setup { SystemLanguage = language });
        Assert.All(numbers, number => Assert.Equal($"str.chests{suffix}", Model.GetKeyWithPrefixForNumber("str.chests", number)));
    }
}
