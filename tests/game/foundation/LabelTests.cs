/*
 * Checks how text labels get their words, font and size, and how key tables are read and
 * exchanged. The first tests set DataManager's language and look at labels on a canvas, which take
 * their text from a key until given one of their own. The last two use LocalisationManager, which
 * parses a table of its own and pairs fonts with languages. Expected strings depend on the game's
 * real localization texts.
 */
namespace Cinderclimb.Tests;

public class LabelTests
{
    readonly Simulator game = Simulator.Start();
    /// <summary>
    /// Fields are initialised in written order, so the simulator is running before this scene is
    /// built.
    /// </summary>
    readonly UiRect canvas = SceneRig.Build(new SceneObject("scene")).Canvas;

    [Fact]
    public void ALabelFollowsTheLanguageUntilItIsGivenATextOfItsOwn()
    {
        var (shown, hidden, own) = (canvas.Label("str.time.next.m"), canvas.Label("str.missions"), canvas.Label("str.missions"));
        shown.SetParams(2, 5);
        // This is just what the key yields with 2 and 5, so it does not count as a text of its own
        // and the label goes on following the language.
        shown.text = "2M 5S";
        hidden.Owner.Active = false;
        own.text = "mine";

        DataManager.Instance.currentLanguage = "chinese";
        // The hidden label is still English, since it catches up only on activation. The own text
        // stays, in capitals as labels show it.
        Assert.Equal(("2分5秒", "MISSIONS", "MINE"), (shown.text, hidden.text, own.text));
        hidden.Owner.Active = true;
        Assert.Equal("任务", hidden.text);
        // The font changes for all three, even for the label whose words no longer follow the
        // language.
        Assert.All([shown, hidden, own], label => Assert.Same(DataManager.Instance.activeFont, label.textComponent.Font));
    }

    [Fact]
    public void AWrongKeyIsLoggedAndLeavesTheText()
    {
        var label = canvas.Label("str.time.next.s");
        Assert.Equal(["Wrong key: str.none"], game.CatchErrors(() => label.textKey = "str.none"));
        label.textKey = "str.chests.5";
        // The placeholder stands unfilled because SetParams was never called.
        Assert.Equal("{0}S", label.text);
    }

    [Theory]
    [InlineData("chinese", "金币")]
    [InlineData("japanese", TextFieldNew.CoinSign)]
    [InlineData("korean", TextFieldNew.CoinSign)]
    [InlineData("english", TextFieldNew.CoinSign)]
    [InlineData("french", TextFieldNew.CoinSign)]
    [InlineData("german", TextFieldNew.CoinSign)]
    [InlineData("italian", TextFieldNew.CoinSign)]
    [InlineData("portuguese", TextFieldNew.CoinSign)]
    [InlineData("russian", TextFieldNew.CoinSign)]
    [InlineData("spanish", TextFieldNew.CoinSign)]
    public void OnlyChineseSpellsTheCoinWordAndEveryOtherLanguageShowsTheCoin(string language, string coin)
    {
        DataManager.Instance.currentLanguage = language;
        // Looked up after the language is set, as the texts searched are those of the current one.
        // The @ marks the place where the coin goes.
        string key = Localization.Keys.First(key => Localization.Text(key).Contains('@'));
        var (label, font) = (canvas.Label(key), DataManager.Instance.activeFont);

        // No @ may stand before or after the coin, so a marker left unreplaced fails here.
        Assert.Matches($"^[^@]*{coin}[^@]*$", label.text);
        Assert.Equal(coin == TextFieldNew.CoinSign, !label.text.Contains("金币", StringComparison.Ordinal));
        Assert.True(font.Covers(label.text));
    }

    [Fact]
    public void ALabelFitsAroundItsTextAndShrinksOneThatIsTooWide()
    {
        var label = canvas.Label(maxWidth: 100, size: TextFontSize.Medium);
        float reportedWidth = 0;
        label.textFieldDidResized = resized => reportedWidth = resized.Element.Width;

        label.text = "short";
        game.Step();
        // The reported width is that of the text plus 1.5, and a text that fits keeps scale 1.
        Assert.Equal((label.textComponentTransform.Width + 1.5f, 12, 1), (reportedWidth, label.Element.Height, label.textScale));

        label.text = "a text that is far too wide";
        game.Step();
        Assert.Equal(100, reportedWidth, 0.001f);
        // The scale is the limit divided by the unscaled width: a text of 198.5 would give 100 /
        // 200 = 0.5.
        Assert.Equal(100 / (label.textComponentTransform.Width + 1.5f), label.textScale, 0.001f);
    }

    [Fact]
    public void TheKeyTableKeepsTheFirstTextOfAKeyAndAnswersAnyOtherWithItself()
    {
        // No manager has been added yet, and the key itself must come back instead of an error.
        Assert.Equal("hi", LocalisationManager.LocalizedStringOrSource("hi"));
        // The tags stand for a comma and a line break, which would otherwise split the row. A key
        // without text answers with itself, a text without key is dropped, and the second "hi" is
        // ignored.
        canvas.Add(new LocalisationManager { KeysFile = "empty,\nhi,Hi%tag_comma% you%tag_line%there\n,lost\nhi,Again\n" });
        Assert.Equal(["Hi, you\nthere", "empty", "other"],
            new[] { "hi", "empty", "other" }.Select(LocalisationManager.LocalizedStringOrSource));
    }

    [Fact]
    public void AnotherLanguageBringsItsTableAndAFontForEachDefaultOne()
    {
        var manager = canvas.Add(new LocalisationManager
        {
            KeysFile = "hi,Hello",
            defaultLanguageAsset = new() { textAsset = "hi,Hello", fontsAsset = "thin\nbold\n" },
            otherLanguagesAssets = [new() { languages = ["Korean"], textAsset = "hi,안녕", fontsAsset = "hangul" }],
            fontsData = [new() { Name = "bold data" }, new() { Name = "hangul data" }, new() { Name = "thin data" }],
        });
        var seen = new List<string>();
        LocalisationManager.OnLanguageChanged += () =>
            seen.Add(string.Join(", ", [manager.GetTextByKey("hi"), .. manager.currentLanguageFonts.Select(font => font.Name)]));

        // Dutch has no table and means the default, which is current at first, and the second
        // Korean changes nothing. That leaves two events from four calls.
        foreach (string language in new[] { "Dutch", "Korean", "Korean", "Dutch" }) manager.ChangeLanguage(language);
        Assert.Equal(["안녕, hangul data, hangul data", "Hello, thin data, bold data"], seen);
    }
}
