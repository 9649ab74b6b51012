namespace Cinderclimb;

// The maze's colours: a pair for each zone or five stages, and four colours that pulse with it.
public sealed partial class GameController
{
    const int StagesToAPair = 5, StoryPairs = 13;

    /// <summary>A zone's pair is drawn from this share of the list; the rest were used lately.</summary>
    const float FreshPairs = 0.66f;

    readonly PulsingColor dots = new(2, 0.2f), walls = new(2, 0.5f), mSpikes = new(3, 0.2f), lavaGlow = new(2, 0.2f);
    (Color Main, Color Sub) activeColorPair;

    /// <summary>The pairs, by index. In the climb they are kept in order of use, with the current zone's last.</summary>
    public required Color[] mainColors { get; init; }

    public required Color[] subColors { get; init; }

    public Color yellowColor => Accent.Yellow;
    public Color greenColor => Accent.Green;
    public Color freezeColor => Accent.Freeze;
    public Color activeColor => activeColorPair.Main;
    public Color dotColor => dots.Value;
    public Color wallColor => walls.Value;
    public Color mSpikesColor => mSpikes.Value;
    public Color lavaColor => lavaGlow.Value;

    /// <summary>Takes the story stage's pair.</summary>
    public void ResetActiveColorPair() => UsePair(stageIndex / StagesToAPair % StoryPairs);

    void UpdateDotColor() => dots.Update(yellowColor, activeColor);

    void UpdateWallColor() => walls.Update(activeColorPair.Sub, activeColor);

    void UpdateEnemyColor() => mSpikes.Update(greenColor, activeColor);

    void UpdateLavaColor() => lavaGlow.Update(greenColor, activeColor);

    void UsePair(Index index) => activeColorPair = (mainColors[index], subColors[index]);

    void UseFrozenPair() => activeColorPair = (freezeColor, freezeColor);

    void ChangeActiveColorSet()
    {
        int pick = Rng.Range(1, (int)(mainColors.Length * FreshPairs));
        MoveToEnd(mainColors, pick);
        MoveToEnd(subColors, pick);
        if (IsPowerupActive(Powerup.Freeze)) UseFrozenPair();
        else UsePair(^1);
    }

    static void MoveToEnd(Color[] colors, int index)
    {
        var moved = colors[index];
        colors.AsSpan(index + 1).CopyTo(colors.AsSpan(index));
        colors[^1] = moved;
    }

    void Thaw()
    {
        if (IsArcade) UsePair(currentZone == 0 ? 0 : ^1);
        else ResetActiveColorPair();
        RestartPulses();
    }

    void RestartPulses()
    {
        foreach (var pulse in (ReadOnlySpan<PulsingColor>)[dots, walls, mSpikes, lavaGlow]) pulse.CutShort();
    }
}
