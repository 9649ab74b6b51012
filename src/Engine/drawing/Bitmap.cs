namespace Cinderclimb.Engine;

/// <summary>RGBA bytes, top row first. They never change, so a host may upload them once.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels);
