namespace Cinderclimb.Bake;

/// <summary>A fault in a content source, worded so that the build reports it as an error at that line.</summary>
public sealed class SourceException(string file, int line, string reason)
    : Exception($"{file}({line}): error BAKE: {reason}");
