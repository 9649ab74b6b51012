/*
 * Renders the whole sound folder in memory and only then writes the WAV files, so a faulty recipe
 * stops the bake before anything is written. RenderAll starts a task for each song file and each
 * effect block, then waits for them. A song is named by its path, an effect by its file's path and
 * its heading: click in ui.sounds becomes ui/click.
 */
using System.Text.RegularExpressions;

namespace Cinderclimb.Bake;

/// <summary>Synthesises every effect and song (see content/sound/README.md) into a WAV file of its own.</summary>
static class SoundBaker
{
    public static void Bake(string content, string output)
    {
        foreach (var (name, recording) in RenderAll(Path.Combine(content, "sound")))
        {
            string path = Path.Combine(output, $"{name}.wav");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            recording.Save(path);
        }
    }

    public static Dictionary<string, Recording> RenderAll(string folder)
    {
        // Backslashes become slashes, so Windows gives the same names as other systems.
        string NameOf(string file) => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');

        var jobs = SourceLine.Files(folder, "*.song").ToDictionary(NameOf, file => Task.Run(() => Song.Render(file)));
        foreach (string file in SourceLine.Files(folder, "*.sounds"))
        {
            foreach (var recipe in RecipeBlock.Read(file))
            {
                string name = recipe.Heading.Words[1];
                if (!Regex.IsMatch(name, "^[a-z0-9-]+$"))
                    throw recipe.Heading.Fault($"'{name}' is not a name of small letters, digits and hyphens");
                if (!jobs.TryAdd($"{NameOf(file)}/{name}", Task.Run(() => SoundEffect.Render(recipe))))
                    throw recipe.Heading.Fault($"'{name}' is defined twice");
            }
        }
        // GetResult rethrows a task's own exception, where Result would wrap it in an
        // AggregateException.
        return jobs.ToDictionary(job => job.Key, job => job.Value.GetAwaiter().GetResult());
    }
}
