namespace Cinderclimb.Bake;

/// <summary>The echo and the cave's reverberation for one channel.</summary>
/// <param name="spread">Samples added to every reflection; channels that differ in it sound wide.</param>
sealed class Ambience(float echoDelay, int spread)
{
    /// <summary>Seconds after which nothing of a sound is left to hear.</summary>
    public const float Tail = 3;

    const float EchoFeedback = 0.36f, RoomFeedback = 0.8f, Diffusion = 0.55f, RoomGain = 0.2f;

    readonly Delay echo = new(Recording.Samples(echoDelay));
    readonly Delay[] walls = [.. new[] { 1051, 1187, 1303, 1447, 1571, 1693 }.Select(length => new Delay(length + spread))];
    readonly Delay[] diffusers = [.. new[] { 523, 337, 149 }.Select(length => new Delay(length + spread))];
    ToneFilter rumbleCut = new(220);

    /// <summary>What comes back, given the next sample sent to each of the two.</summary>
    public float Next(float toEcho, float toRoom)
    {
        float echoed = echo.Dulled();
        echo.Push(toEcho + echoed * EchoFeedback);

        float room = 0, input = rumbleCut.Next(toRoom).High * RoomGain;
        foreach (var wall in walls)
        {
            float reflected = wall.Dulled();
            wall.Push(input + reflected * RoomFeedback);
            room += reflected;
        }
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Oldest, fed = room + delayed * Diffusion;
            diffuser.Push(fed);
            room = delayed - fed * Diffusion;
        }
        return echoed + room;
    }

    sealed class Delay(int length)
    {
        const float Brightness = 0.45f;

        /// <summary>Keeps a dying tail out of the denormal numbers, which many processors work slowly.</summary>
        const float Floor = 1e-18f;

        readonly float[] samples = new float[length];
        int position;
        float dulled;

        public float Oldest => samples[position];

        public float Dulled() => dulled += (Oldest - dulled) * Brightness;

        public void Push(float sample)
        {
            samples[position] = sample + Floor;
            if (++position == samples.Length) position = 0;
        }
    }
}
