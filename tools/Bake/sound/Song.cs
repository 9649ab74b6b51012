/*
 * Turns a song file into one looping recording. Render defines the blocks from top to bottom, so
 * an instrument must stand above the patterns that use it, and plays the arrangement last. Each
 * line of the arrangement is a section whose patterns sound together, and the sections follow one
 * another. Play converts ticks to seconds and adds the notes to a LoopMix, which wraps what runs
 * past the end.
 */
namespace Cinderclimb.Bake;

/// <summary>Reads a song's instruments, patterns and arrangement, and plays them into a loop.</summary>
sealed class Song
{
    const int TicksPerBeat = SongPart.TicksPerBar / 4;

    readonly Dictionary<string, Instrument> instruments = [];
    readonly Dictionary<string, List<SongPart>> patterns = [];

    public static Recording Render(string file)
    {
        var blocks = RecipeBlock.Read(file);
        if (blocks is not [.., { Heading.Words: [_, "arrangement", ..] } arrangement])
            throw new SourceException(file, blocks.LastOrDefault()?.Heading.Number ?? 1, "a song ends with '= arrangement'");
        var song = new Song();
        foreach (var block in blocks.SkipLast(1)) song.Define(block);
        return song.Play(arrangement);
    }

    void Define(RecipeBlock block)
    {
        bool isNew = block.Heading.Words switch
        {
            [_, "instrument", var name, ..] => instruments.TryAdd(name, new Instrument(block)),
            [_, "pattern", var name] => patterns.TryAdd(name, ReadPattern(block)),
            _ => throw block.Heading.Fault("expected '= instrument NAME' or '= pattern NAME'"),
        };
        if (!isNew) throw block.Heading.Fault($"'{block.Heading.Words[2]}' is defined twice");
    }

    List<SongPart> ReadPattern(RecipeBlock block)
    {
        var parts = new List<SongPart>();
        // Lines of one instrument join into one part even when others stand between them, each
        // continuing where the last ended.
        foreach (var lines in block.Body.GroupBy(line => line.Words[0]))
        {
            parts.Add(new SongPart(instruments.GetValueOrDefault(lines.Key)
                ?? throw lines.First().Fault($"'{lines.Key}' is not an instrument defined above")));
            foreach (var line in lines) parts[^1].Append(line);
        }
        return parts;
    }

    (List<SongPart> Parts, int Ticks) ReadSection(SourceLine line)
    {
        var parts = line.Words
            .SelectMany(name => patterns.GetValueOrDefault(name) ?? throw line.Fault($"'{name}' is not a pattern")).ToList();
        // The longest part sets the section's length and shorter ones repeat: 2 bars fit twice
        // into 4, but 3 do not fit. Append adds at least one bar or throws, so Ticks is not 0
        // here.
        int ticks = parts.Max(part => part.Ticks);
        return parts.Find(part => ticks % part.Ticks != 0) is { } odd
            ? throw line.Fault($"{odd.Ticks / SongPart.TicksPerBar} bars do not repeat evenly in {ticks / SongPart.TicksPerBar}")
            : (parts, ticks);
    }

    Recording Play(RecipeBlock arrangement)
    {
        var options = new RecipeOptions(arrangement.Heading, skip: 2);
        double beat = 60.0 / options.Required("tempo", 60, 240);
        float level = options.Required("level", -60, 0), swing = options.Number("swing", 0, 0.5f) ?? 0;
        options.RejectUnread();

        // Swing delays the middle of a beat most and its ends not at all. At tempo=120 with
        // swing=0.5, tick 12 comes at 0.5 * (0.5 + 0.25) = 0.375 seconds instead of 0.25, while
        // tick 24 stays at 0.5.
        double Seconds(int tick)
        {
            double fromOffBeat = Math.Abs(2.0 * (tick % TicksPerBeat) / TicksPerBeat - 1);
            return beat * ((double)tick / TicksPerBeat + swing / 2 * (1 - fromOffBeat));
        }

        var sections = arrangement.Body.ConvertAll(ReadSection);
        var mix = new LoopMix(Recording.Samples(Seconds(sections.Sum(section => section.Ticks))), (float)beat);
        int sectionStart = 0;
        foreach (var (parts, ticks) in sections)
        {
            // Note lengths are measured from the part's own start, so each repeat asks the
            // instrument for the same length and reuses its cached samples. Parts are whole bars,
            // so the swing is the same there.
            foreach (var part in parts)
                for (int offset = sectionStart; offset < sectionStart + ticks; offset += part.Ticks)
                    foreach (var note in part.Notes)
                        mix.Add(part.Instrument, note, Seconds(offset + note.Start), Seconds(note.End) - Seconds(note.Start));
            sectionStart += ticks;
        }
        return mix.Finish().AtLevel(level, arrangement.Heading);
    }
}
