/*
 * Turns content folders into the resource folders the game loads, skipping steps whose inputs are
 * unchanged. For each step, Build compares a fingerprint of the tool and the source files with the
 * stamp left by the last run; on a difference it empties the output, bakes again and writes a new
 * stamp. Steps run in table order, and each owns its output folder, which is deleted whole.
 */
using System.Security.Cryptography;
using System.Text;

namespace Cinderclimb.Bake;

/// <summary>Runs each baking step whose sources changed since its last run.</summary>
static class Bakery
{
    /// <summary>A step reads the <paramref name="Sources"/> folders of the content and owns one resource folder.</summary>
    sealed record Step(string Output, string[] Sources, Action<string, string> Bake);

    /// <summary>
    /// Fonts also lists the text folder, so a change to the texts bakes the fonts again.
    /// </summary>
    static readonly Step[] Steps =
    [
        new("Art", ["art"], AtlasBaker.Bake),
        new("Sound", ["sound"], SoundBaker.Bake),
        new("Maps", ["mazes"], MazeBaker.Bake),
        new("Text", ["text"], TextTable.Bake),
        new("Fonts", ["fonts", "text"], FontBaker.Bake),
        new("Settings", ["settings"], CopySettings),
    ];

    public static void Build(string content, string resources)
    {
        foreach (var step in Steps)
        {
            string output = Path.Combine(resources, step.Output);
            string stamp = Path.Combine(resources, $"{step.Output}.stamp");
            string fingerprint = Fingerprint(content, step);
            // A missing output folder forces a bake even when the stamp still matches.
            if (Directory.Exists(output) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint) continue;

            if (Directory.Exists(output)) Directory.Delete(output, recursive: true);
            Directory.CreateDirectory(output);
            // Removed before baking and written only after, so a step that throws leaves no stamp
            // and runs again next time.
            File.Delete(stamp);
            step.Bake(content, output);
            File.WriteAllText(stamp, fingerprint);
        }
    }

    static string Fingerprint(string content, Step step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // A changed tool may bake the same sources differently.
        hash.AppendData(typeof(Bakery).Module.ModuleVersionId.ToByteArray());
        foreach (string file in step.Sources.SelectMany(folder => SourceLine.Files(Path.Combine(content, folder), "*")))
        {
            // Hashing the path too means that renaming a file counts as a change even if its bytes
            // stay the same.
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    static void CopySettings(string content, string output)
    {
        string folder = Path.Combine(content, "settings");
        foreach (string file in SourceLine.Files(folder, "*.json"))
        {
            try
            {
                // Parsed only to check the syntax; the file itself is copied unchanged.
                System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).Dispose();
            }
            catch (System.Text.Json.JsonException fault)
            {
                throw new SourceException(file, (int)(fault.LineNumber ?? 0) + 1, fault.Message);
            }
            string copy = Path.Combine(output, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Throws if the target exists, which cannot happen while Build hands over an empty
            // folder.
            File.Copy(file, copy);
        }
    }
}
