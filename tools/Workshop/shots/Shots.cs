/*
 * Finds each album in the assembly by reflection, draws those of its shots whose names begin with
 * a prefix, and saves them as PNG files. Variants turns a shot into one or more setups, and the
 * inner Take stages, saves and checks one picture. Faults are printed as they come and make the
 * exit code 1.
 */
namespace Cinderclimb.Workshop;

/// <summary>Draws the albums' pictures into PNG files.</summary>
static class Shots
{
    static readonly (string Folder, (int, int) Screen)[] OtherAspects = [("wide", (603, 804)), ("tall", (480, 1040))];

    static readonly string[] OtherLanguages =
        ["Chinese", "French", "German", "Italian", "Japanese", "Korean", "Portuguese", "Russian", "Spanish"];

    public static int Take(string folder, string prefix)
    {
        // An album needs no registration, but it must be a concrete class with a parameterless
        // constructor, or creating it throws.
        var shots = typeof(Shots).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum)))
            .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots)
            .Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal));

        int pictures = 0, faults = 0;
        foreach (var shot in shots)
            foreach (var (variant, setup) in Variants(shot))
            {
                pictures++;
                foreach (string fault in Take(shot, setup, Path.Combine(folder, variant, $"{shot.Name}.png")))
                {
                    faults++;
                    Console.Error.WriteLine($"{Path.Combine(variant, shot.Name)}: {fault}");
                }
            }
        Console.WriteLine($"{pictures} pictures in {folder}, {faults} faults");
        // A prefix that matches no shot counts as a failure.
        return pictures > 0 && faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Aspects and languages are not combined: an interface shot gives 1 + 2 + 9 = 12 pictures, any
    /// other just one.
    /// </summary>
    static IEnumerable<(string Folder, Setup Setup)> Variants(Shot shot)
    {
        yield return ("", new Setup());
        if (!shot.IsInterface) yield break;
        foreach (var (folder, screen) in OtherAspects) yield return ($"aspects/{folder}", new Setup { Screen = screen });
        foreach (string language in OtherLanguages)
            yield return ($"languages/{language.ToLowerInvariant()}", new Setup { SystemLanguage = language });
    }

    static List<string> Take(Shot shot, Setup setup, string file)
    {
        try
        {
            var picture = shot.Stage(setup).Picture();
            // A shot's name may hold a slash, as "channel/toast" does, so the folder is taken from
            // the whole path.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            picture.SavePng(file);
            // The labels are looked up in the live scenes, so this has to run before another shot
            // is staged.
            return [.. LabelCheck.Faults()];
        }
        catch (SimulationException fault)
        {
            return [fault.Message];
        }
    }
}
