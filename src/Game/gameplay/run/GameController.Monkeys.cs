namespace Cinderclimb;

// The waves of monkeys.
public sealed partial class GameController
{
    const int MonkeyColumns = 9, LargestWave = 3;

    /// <summary>Seconds before each monkey of a wave comes down. A pair uses only the first three patterns.</summary>
    static readonly float[,] monkeyDelaysVars =
        { { 0, 0, 0 }, { 0, 0.5f, 0 }, { 0.5f, 0, 0.5f }, { 0, 0.5f, 1 }, { 1, 0.5f, 0 } };

    float monkeyCooldown;

    public required Template monkeyTemplate { get; init; }

    /// <summary>Sends a wave around the column at <paramref name="offsetX"/>; the zone sizes a wave of 0.</summary>
    public void AddMonkeys(int monkeyCount, float offsetX)
    {
        if (monkeyCount == 0) monkeyCount = Rng.Range(dm.monkeysCountMin(currentZone), dm.monkeysCountMax(currentZone) + 1);
        monkeyCount = Math.Min(monkeyCount, LargestWave);
        var (spacing, pattern) = monkeyCount switch
        {
            <= 1 => (0, 0),
            2 => (Rng.Range(3, 9), Rng.Range(0, 3)),
            _ => (Rng.Range(3, 5), Rng.Range(0, monkeyDelaysVars.GetLength(0))),
        };
        int column = Rng.Range(0, MonkeyColumns - (monkeyCount - 1) * spacing) - MonkeyColumns / 2;
        for (int i = 0; i < monkeyCount; i++, column += spacing)
        {
            var monkey = monkeyTemplate.Take<MonkeyController>(Owner, new Vector2(offsetX + column * tileSize, 0));
            monkey.enterDelay = monkeyDelaysVars[pattern, i];
            monkey.Reset();
        }
    }

    void RemoveMonkeys()
    {
        foreach (var monkey in Scenes.FindTagged(Tags.monkey)) monkey.Find<MonkeyController>()?.CancelAttack();
    }

    void UpdateMonkeyCountdown()
    {
        if (disableMonkeys || mapSectionsCount >= mapSectionsInZone || !Countdown.Tick(ref monkeyCooldown)) return;
        monkeyCooldown = DrawMonkeyCooldown();
        AddMonkeys(0, alignCameraXTarget);
    }

    float DrawMonkeyCooldown() => Countdown.Draw(dm.monkeyCooldown(currentZone), dm.monkeyCooldownVar(currentZone));
}
