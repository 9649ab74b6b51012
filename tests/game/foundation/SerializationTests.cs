/*
 * Checks the helpers that take apart paths and bundle identifiers, and the types that carry values
 * through JSON. The storage tests write a value out and read it back through the local `Stored`,
 * then compare types as well as contents. The difference test uses the private `Creature` and
 * `Bat`, whose fields each stand for one rule about what counts as a stored, tagged difference.
 */
using Cinderclimb.Serialization;

namespace Cinderclimb.Tests;

public class SerializationTests
{
    /// <summary>
    /// A path without an extension gives an empty string, not the path itself. A trailing slash
    /// ends an empty last component, so ".a/b/" loses only that slash and "b".
    /// </summary>
    [Theory]
    [InlineData("a/b", "", "a")]
    [InlineData(".a/b/", "", ".a")]
    [InlineData("/x.tar.gz", "/x.tar", "")]
    [InlineData("", "", "")]
    public void PathsLoseTheirLastExtensionOrComponent(string path, string bare, string parent) =>
        Assert.Equal((bare, parent), (PathUtils.RemovePathExtention(path), PathUtils.RemoveLastPathComponent(path)));

    /// <summary>
    /// Both parts are empty unless there are two dots with text before the first one.
    /// </summary>
    [Theory]
    [InlineData("aa.bb.cc.dd", "aa.bb", "cc.dd")]
    [InlineData("aa.bb", "", "")]
    [InlineData(".bb.cc", "", "")]
    public void TheIdentifierSplitsAtItsSecondDot(string identifier, string company, string application)
    {
        Simulator.Start(new Setup { Identifier = identifier });
        Assert.Equal((company, application), (BundlePrefix.BundleCompanyID, BundlePrefix.BundleAppID));
    }

    [Fact]
    public void OfEqualKeysTheLastWinsAndLaterChangesGoUnseen()
    {
        var map = JsonConvert.DeserializeObject<SerializableDictionary<SerializablePair<string, int>, string, int>>("""
            {"pairData":[{"pairKey":"a","pairValue":1},{"pairKey":"b","pairValue":2},{"pairKey":"a","pairValue":3}]}
            """)!;
        // `Keys` holds the two distinct keys while `Count` covers all three pairs, and the index
        // is that of the later "a". The lookup comes before the pair is changed, and the
        // dictionary still answers 3 afterwards.
        Assert.True(map.TryGetIndexOfKey("a", out int index) && map.Keys.Count == 2);
        map.pairData![2].PairValue = 4;
        Assert.Equal((3, 2, 3), (map.Count, index, map.CachedDictionary["a"]));
    }

    [Fact]
    public void ValuesComeBackFromStorageWithTheirTypes()
    {
        static T Stored<T>(T value) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(value))!;

        Assert.Equal(new Vector2(1, 2), Stored(new SerializedValue(new Vector2(1, 2), "place")).Value);
        // An enum comes back as its plain number, not as its enum type.
        Assert.Equal(2, Stored(new SerializedValue(Fit.Width, "fit")).Value);
        Assert.Throws<ArgumentException>(() => new SerializedValue(1.5m, "price"));

        var borders = new SliceBorders();
        var holder = new JSONSerializedValue { Value = borders };
        // Changed after it was handed to the holder, yet the new border is stored: the holder
        // turns the object into text when it is serialized, not when it is assigned.
        borders.borderTop = 0.1f;
        Assert.Equal(0.1f, Assert.IsType<SliceBorders>(Stored(holder).Value).borderTop);
        Assert.Equal(new Vector3(1, 2, 3), Stored(new JSONSerializedValue { Value = new Vector3(1, 2, 3) }).Value);
        Assert.Null(Stored(new JSONSerializedValue { Value = null }).Value);
    }

    [Fact]
    public void TheTaggedDifferencesOfAnObjectCanBeAppliedToAnother()
    {
        var changed = new Bat(7) { name = "vampire", untagged = 1, unstored = 1 };
        // `speed` is found although it is a private readonly field of the base class. The two
        // `same` arrays are separate objects with equal contents and make no difference;
        // `unstored` is left out for its `NonSerialized` mark and `untagged` for its missing tag.
        var differences = SerializeUtility.DiffFields(new Bat(1), changed, typeof(OverrideAttribute));
        Assert.Equal([new("name", "\"vampire\""), new("speed", "7")], differences);

        var copy = new Bat(1);
        // The three extra entries must do no harm: text for a number, null for the name and a
        // field that does not exist all leave the copy as it was.
        foreach (var field in differences.Append(new("speed", "\"fast\"")).Append(new("name", "null")).Append(new("gone", "1")))
            field.ApplyValue(copy);
        Assert.Equal(("vampire", 7), (copy.name, copy.Speed));
    }

    class Creature(int initialSpeed)
    {
        [Override] readonly int speed = initialSpeed;

        public int Speed => speed;
    }

    sealed class Bat(int initialSpeed) : Creature(initialSpeed)
    {
        [Override] public string name = "bat";
        [Override] public int[] same = [1];
        [Override, NonSerialized] public int unstored;
        public int untagged;
    }
}
