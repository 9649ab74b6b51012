namespace Cinderclimb.Bake;

/// <summary>A stereo mix that is a ring: notes, echoes and reverberation run past its end into its beginning.</summary>
sealed class LoopMix(int length, float beat)
{
    const float LeftEchoBeats = 0.75f, RightEchoBeats = 0.5f;
    const int RightSpread = 41;

    readonly float[] left = new float[length], right = new float[length], echo = new float[length], room = new float[length];

    public void Add(Instrument instrument, SongPart.Note note, double start, double seconds)
    {
        foreach (float pitch in note.Pitches)
        {
            int position = Recording.Samples(start) % length;
            foreach (float played in instrument.Play(pitch, seconds))
            {
                float sample = played * note.Strength;
                left[position] += sample * instrument.Left;
                right[position] += sample * instrument.Right;
                echo[position] += sample * instrument.Echo;
                room[position] += sample * instrument.Room;
                if (++position == length) position = 0;
            }
        }
    }

    public Recording Finish()
    {
        AddAmbience(left, new Ambience(beat * LeftEchoBeats, spread: 0));
        AddAmbience(right, new Ambience(beat * RightEchoBeats, RightSpread));
        return new Recording([left, right]);
    }

    void AddAmbience(float[] channel, Ambience ambience)
    {
        // The end is played first, unheard, so that it is still ringing at the beginning.
        for (int i = Math.Max(0, length - Recording.Samples(Ambience.Tail)); i < length; i++) ambience.Next(echo[i], room[i]);
        for (int i = 0; i < length; i++) channel[i] += ambience.Next(echo[i], room[i]);
    }
}
