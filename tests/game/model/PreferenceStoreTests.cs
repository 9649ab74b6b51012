/*
 * Checks the encrypted and the plain preference stores: exact stored bytes, damaged values, round
 * trips and a bad key. The constructor starts the model with a known cipher key before each case,
 * so the ciphertexts below can be compared directly. Timer tests call UpdateNow first, since
 * chests are not counted until the clock is ready.
 */
namespace Cinderclimb.Tests;

public class PreferenceStoreTests : ModelTest
{
    // Made with: printf %s TEXT | openssl enc -aes-256-ecb -base64 -K KEY_IN_HEX
    const string Key = "0123456789abcdefghijklmnopqrstuv";
    /// <summary>
    /// The entry's name is encrypted as well as its value, so the raw store must be searched by
    /// this text.
    /// </summary>
    const string ChestStampName = "1qftMRkaPDmhc6sqXhZHGw=="; // kdtsgldp.kfs
    const string Noon = "Btgi9Mss2C8QgGaqLAyCmg=="; // 1907755200
    const string Soon = "OcDAgbDiX6rslNICqEMjxA=="; // soon

    public PreferenceStoreTests() => Start(new Setup { Saved = new(), Prepare = () => ModelSettings.Instance.cipherKey = Key });

    [Fact]
    public void ATimestampIsStoredAsAnotherImplementationOfTheCipherWouldHaveIt()
    {
        TimeManager.Instance.UpdateNow();
        // Spending from a full stock stamps the current time, which is noon on the simulated
        // clock.
        Model.freeSpins--;
        Assert.Equal(Noon, Prefs.GetString(ChestStampName));
    }

    /// <summary>
    /// The cases fail at different stages: invalid Base64, three bytes instead of a whole 16-byte
    /// block, a block that holds no timestamp, and a proper ciphertext whose text is no number.
    /// </summary>
    [Theory]
    [InlineData("not base 64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData(Soon)]
    public void ADamagedTimestampCountsAsAbsentAndIsLoggedOnce(string stored)
    {
        Prefs.SetString(ChestStampName, stored);
        TimeManager.Instance.UpdateNow();
        Assert.Equal((0, 1, 1), (Model.timeToNextSpin, Model.freeSpins, TimesLogged("kdtsgldp.kfs")));
    }

    [Fact]
    public void EachKindOfValueComesBack()
    {
        SecurePlayerPrefs.SetInt("zero", 0);
        SecurePlayerPrefs.SetInt("debt", -5);
        SecurePlayerPrefs.SetBool("flag", true);
        SecurePlayerPrefs.SetString("word", "金币");
        Assert.Equal((-5, true, "金币"),
            (SecurePlayerPrefs.GetInt("debt"), SecurePlayerPrefs.GetBool("flag"), SecurePlayerPrefs.GetString("word")));
        SecurePlayerPrefs.DeleteKey("debt");
        Assert.Equal((true, false), (SecurePlayerPrefs.HasKey("zero"), SecurePlayerPrefs.HasKey("debt")));

        CustomPlayerPrefs.SetDateTime("seen", Clock.UtcNow);
        CustomPlayerPrefs.SetInt("two", 2);
        Assert.Equal((Clock.UtcNow, default), (CustomPlayerPrefs.GetDateTime("seen"), CustomPlayerPrefs.GetDateTime("absent")));
        // A stored 2 reads as false instead of falling back to the default, which serves only
        // absent keys.
        Assert.Equal((false, true), (CustomPlayerPrefs.GetBool("two", true), CustomPlayerPrefs.GetBool("absent", true)));
    }

    [Fact]
    public void AKeyOfTheWrongLengthEndsTheGame()
    {
        // AES-256 needs 32 key bytes and this has five, so the next timer use fails.
        ModelSettings.Instance.cipherKey = "short";
        Assert.Contains("cipherKey", Assert.Single(Game.CatchErrors(TimeManager.Instance.UpdateNow)));
        Assert.True(App.HasFailed);
    }
}
