/*
 * Feeds the level loader with byte files, XML documents and damaged content, and checks the stages
 * and sections that result or the error that ends the game. Assets.Overrides replaces the files,
 * with null for an absent one. Section and Document build the valid input, which the tests then
 * cut or alter.
 */
using System.Text;

namespace Cinderclimb.Tests;

public class LevelFileTests : ModelTest
{
    const string AuthorsFolder = "Assets/_GldP/Resources/Maps";

    /// <summary>
    /// The test framework creates a new instance for each case, so each one starts with a fresh
    /// model.
    /// </summary>
    public LevelFileTests() => Start();

    /// <summary>
    /// A section made by the helper takes 2 + 13 = 15 bytes, so a bad second one is reported at
    /// offset 15. A stage is lava speed, width, height and tiles: [0, 1, 1, 3] takes 4 bytes, so
    /// the cut one after it starts at offset 4.
    /// </summary>
    public static TheoryData<string, byte[]?, string> Damage => new()
    {
        { LevelFile.Sections, [.. Section(0, 1), .. Section(15, 1)], "offset 15" },
        { LevelFile.Sections, [.. Section(0, 1), 3], "offset 15" },
        { LevelFile.Sections, Section(0, 1)[..^1], "offset 0" },
        { LevelFile.Sections, [0, 2, 3, 3], "offset 0" },
        { LevelFile.Sections, [0, 0], "offset 0" },
        { LevelFile.Sections, null, "missing" },
        { LevelFile.Stages, [0, 1, 1, 3, 0, 2], "offset 4" },
        { LevelFile.Stages, [0, 2, 2, 3, 3, 3], "offset 0" },
        { LevelFile.Stages, [0, 0, 5], "offset 0" },
        { LevelFile.Stages, null, "missing" },
    };

    [Fact]
    public void RecordsAreReadInOrderAndAUsedSectionGoesToTheBack()
    {
        // The first stage has lava speed 5, width 2, height 3 and six tiles; the second starts at
        // the 0.
        Assets.Overrides[LevelFile.Stages] = [5, 2, 3, 1, 2, 3, 4, 5, 6, 0, 1, 1, 9];
        Assets.Overrides[LevelFile.Sections] = [.. Section(3, 1), .. Section(0, 2), .. Section(3, 3), .. Section(3, 4)];
        Model.LoadGameStagesAndSections();
        Model.MoveSectionOfTypeBack(SectionType.Bats, 0);
        // Only two stages are loaded, so 7 is brought down to the last index, 1.
        Model.activeStage = 7;

        Assert.Equivalent(new StageInfo(2, 3, [1, 2, 3, 4, 5, 6], 5), Model.StageInfo(0));
        Assert.Equal((1, 3), (Model.activeStage, Model.SectionsCountOfType(SectionType.Bats)));
        Assert.Equal([3, 4, 1], Enumerable.Range(0, 3).Select(index => (int)Model.SectionInfo(new(SectionType.Bats, index))[0]));
    }

    /// <summary>
    /// The stray 99 at the end would be a damaged record if it were read, so the count also shows
    /// that reading stops in time.
    /// </summary>
    [Fact]
    public void WhatFollowsTheThousandthSectionIsNotRead() =>
        Assert.Equal(1000, LevelFile.ReadSections([.. Enumerable.Repeat(Section(1, 3), 1001).SelectMany(b => b), 99]).Count);

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileEndsTheGameWithOneLine(string file, byte[]? content, string place)
    {
        Assets.Overrides[file] = content;
        string line = Assert.Single(Game.CatchErrors(Model.LoadGameStagesAndSections));
        Assert.Matches($"^The level file {file} .*{place}.*$", line);
        Assert.True(App.HasFailed && App.QuitRequested);
    }

    /// <summary>
    /// These records are whole, so no offset is at fault; it is their number that is refused.
    /// </summary>
    [Theory]
    [InlineData(LevelFile.Stages, new byte[] { 0, 1, 1, 3 })]
    [InlineData(LevelFile.Sections, new byte[0])]
    public void AFileThatWasCutBetweenTwoRecordsEndsTheGameOnTheSplash(string file, byte[] content)
    {
        var game = Simulator.Boot(new Setup { Prepare = () => Assets.Overrides[file] = content });
        string line = Assert.Single(game.CatchErrors(() => game.Until(() => App.HasFailed)));
        Assert.StartsWith($"The level file {file} is damaged: it has too few", line);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DocumentsStandInForAbsentFilesWhichOnlyAnAuthorGetsWritten(bool author)
    {
        // There is no Stages/2, so reading ends at the gap and Stages/3 is left out.
        Documents(("Stages/1", Document(2, 2, lava: 20)), ("Stages/3", Document(1, 1)), ("Sections/14_0", Document(13, 1)));
        using var folder = new TemporaryFolder();
        // The existence of this folder is what makes the loader write its files.
        if (author) Directory.CreateDirectory(folder[AuthorsFolder]);
        string before = Environment.CurrentDirectory;
        Environment.CurrentDirectory = folder.Path;
        try
        {
            Model.LoadGameStagesAndSections();
        }
        finally
        {
            // The current directory belongs to the whole process, so it is put back even on
            // failure, and before the temporary folder is disposed.
            Environment.CurrentDirectory = before;
        }

        // The document reads 1 2 above 3 4, and the bottom row is stored first.
        Assert.Equal([3, 4, 1, 2], Assert.Single(Model.stages).tiles);
        Assert.Equal(1, Model.SectionsCountOfType(SectionType.BonusPipes));
        Assert.Equal(author, Directory.EnumerateFileSystemEntries(folder.Path).Any());
        if (!author) return;
        Assert.Equal([20, 2, 2, 3, 4, 1, 2], File.ReadAllBytes(folder[$"{AuthorsFolder}/stages.bytes"]));
        Assert.Equal([14, 13, .. Model.sections[14][0]], File.ReadAllBytes(folder[$"{AuthorsFolder}/sections.bytes"]));
    }

    /// <summary>
    /// A section must be 13 tiles wide and stay within 19 rows. The empty ending leaves the map
    /// element unclosed.
    /// </summary>
    [Theory]
    [InlineData(13, 20, "</map>", "19 rows")]
    [InlineData(12, 2, "</map>", "13 tiles wide")]
    [InlineData(13, 2, "", "end of file")]
    public void ADocumentThatIsNoSectionIsRefused(int width, int height, string ending, string reason)
    {
        Documents(("Sections/2_0", Document(width, height).Replace("</map>", ending)));
        Assert.Matches($"Editor/Sections/2_0.*{reason}", Assert.Single(Game.CatchErrors(Model.LoadSections)));
    }

    [Fact]
    public void MazesInTheDataFolderAreAppended()
    {
        using var folder = new TemporaryFolder();
        Start(new Setup { DataFolder = folder.Path });
        Model.LoadGameStagesAndSections();
        var (stages, easy) = (Model.stagesCount, Model.SectionsCountOfType(SectionType.Easy));
        // With the data folder still empty, both loaders report that they added nothing.
        Assert.False(Model.LoadIosTestStages() || Model.LoadIosTestSections());

        // Numbering starts at 1 here and ends at the first gap: stages 1 and 2 count but 0 and 4
        // do not, and of the sections only 1_1 does.
        foreach (string name in new[] { "Stages/0", "Stages/1", "Stages/2", "Stages/4", "Sections/1_1", "Sections/1_3" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
            File.WriteAllText(folder[$"{name}.xml"], Document(13, 2));
        }
        Assert.True(Model.LoadIosTestStages() && Model.LoadIosTestSections());
        Assert.Equal((stages + 2, easy + 1), (Model.stagesCount, Model.SectionsCountOfType(SectionType.Easy)));
    }

    static byte[] Section(byte type, byte tile) => [type, 13, .. Enumerable.Repeat(tile, 13)];

    /// <summary>Its tiles count up from 1 at the top left.</summary>
    static string Document(int width, int height, int lava = 0) => $"""
        <map><layer width="{width}" height="{height}">
          <properties><property name="other" value="7"/><property name="lavaSpeed" value="{lava}"/></properties>
          <data>{string.Concat(Enumerable.Range(1, width * height).Select(code => $"<tile gid='{code}'/>"))}</data>
        </layer></map>
        """;

    static void Documents(params (string Name, string Xml)[] documents)
    {
        // Both byte files have to be absent, or the loader would not turn to the documents.
        Assets.Overrides[LevelFile.Stages] = Assets.Overrides[LevelFile.Sections] = null;
        foreach (var (name, xml) in documents) Assets.Overrides[$"Editor/{name}.xml"] = Encoding.UTF8.GetBytes(xml);
    }
}
