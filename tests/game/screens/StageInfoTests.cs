/*
 * Checks the popup shown before a stage: its stars, its prize line and its offer of a shield. The
 * offer is paid with a video while one is available, and otherwise with coins, or leads to the
 * coin shop when they run short. Open enters the hub on a given save and supply of videos and
 * brings up the popup, and the tests follow shields and coins in DataManager.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Tests;

public class StageInfoTests
{
    const string Buy = "str.free.video";

    static DataManager dm => DataManager.Instance;
    static List<string> Texts => Popups.Texts<StageInfoController>();

    static Simulator Open(SavedGame saved, VideoSupply videos = VideoSupply.Ready, int stage = 1) =>
        Hub.Open(new Setup { Saved = saved, Activity = () => new DesktopChannel { Videos = videos } }).ShowStage(stage);

    [Theory]
    [InlineData(1, 3, null)]
    [InlineData(2, 0, "COLLECT EVERY DOT\nTO WIN COINS")]
    public void ItShowsTheStarsAndAPrizeThatIsStillToBeWon(int stage, int stars, string? prize)
    {
        Open(new() { StagesCleared = 1 }, stage: stage);

        Assert.Contains($"STAGE {stage}", Texts);
        Assert.Equal(stars, Popups.Pictures<StageInfoController>().Count(picture => picture == "ui/prizes/star"));
        // Find gives null when no line matches, which is just what the row for the cleared stage
        // expects.
        Assert.Equal(prize, Texts.Find(text => text.StartsWith("COLLECT", StringComparison.Ordinal)));
    }

    [Fact]
    public void OnlyAWholeVideoPaysForAShieldAndTheLastOneEndsTheOffer()
    {
        // Nine shields are one short of the limit of 10, so a single whole video ends the offer.
        // The 500 coins must stay untouched, as the video alone pays.
        var game = Open(new() { Shields = 9, Coins = 500 }).Press(Buy).CloseVideoEarly().Run(0.4);
        Assert.Equal(9, dm.pwShieldsCount);

        game.Press(Buy).WatchVideo();
        Assert.Equal((10, 500), (dm.pwShieldsCount, dm.coinsCount));
        Assert.Contains("10", Texts);
        Assert.Contains("MAX", Texts);
        Assert.DoesNotContain(Buy, Popups.Buttons());
    }

    [Fact]
    public void AVideoThatHasGoneTurnsIntoAPriceWithNoVideoIconAndADoubleClickIsOnePress()
    {
        var game = Open(new() { Coins = 250 });
        // The video disappears while the popup still offers it, so the next press meets an
        // outdated button.
        game.Channel.Videos = VideoSupply.None;
        var button = Simulator.PressableButtons().Single(button => button.Owner.Name == Buy).Element;
        // This press only turns the offer into a price: nothing is given or taken, even though the
        // second tap of the pair could already hit the new price.
        game.TapTwice(button).Run(0.4);
        Assert.Equal((0, 250), (dm.pwShieldsCount, dm.coinsCount));
        Assert.Contains($"BUY {TextFieldNew.CoinSign}200", Texts);
        Assert.DoesNotContain("ui/icons/video", Popups.Pictures<StageInfoController>());

        // One purchase takes 200 of the 250 coins. Had the second tap counted too, the remaining
        // 50 would not have been enough and the shop would have opened.
        game.TapTwice(button).Run(0.4);
        Assert.False(Popups.IsUp<CoinsShopController>());
        Assert.Equal((1, 50), (dm.pwShieldsCount, dm.coinsCount));

        // With 50 coins against a price of 200, the press leads to the shop and charges nothing.
        game.Press(Buy).Step().UntilOpen<CoinsShopController>();
        Assert.Equal((1, 50), (dm.pwShieldsCount, dm.coinsCount));
    }

    [Fact]
    public void AVideoThatOutlivesThePopupIsIgnored()
    {
        var game = Open(new()).Press(Buy);
        // The popup is destroyed while its video is still running, so the reward arrives with
        // nobody left to take it.
        Scenes.FindFirst<StageInfoController>()!.Owner.Destroy();
        game.WatchVideo();
        Assert.Equal(0, dm.pwShieldsCount);
    }
}
