namespace Cinderclimb.Bake;

/// <summary>A value that glides through evenly spaced points, over its own time or else over the note.</summary>
sealed record Sweep(float[] Points, float? Seconds)
{
    public float At(float time, float noteLength)
    {
        float position = time / (Seconds ?? noteLength) * (Points.Length - 1);
        int index = (int)position;
        return index >= Points.Length - 1 ? Points[^1] : float.Lerp(Points[index], Points[index + 1], position - index);
    }
}
