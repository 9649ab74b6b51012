/*
 * Runs a fish through calm, puffed and deflating. DoShot, called on DoFishesShot, sets puffed and
 * activeTimer; while the timer runs, NextFrame climbs the attack frames and puts the spikes out.
 * DeactivateFish ends the attack but leaves puffed set, so that NextFrame can step back down to 0
 * and call Calm. The body stays a wall throughout, since the spikes are a child with their own
 * collider.
 */
namespace Cinderclimb;

/// <summary>Puffs itself up on every fish beat, and for a moment its spikes fill the cells around it.</summary>
public sealed class FishController : GameSuperObject
{
    public static readonly Template Template = new("fish", root =>
    {
        var spikes = new SceneObject("spikes", root) { Active = false };
        spikes.Shows("enemies/fish-spikes", DrawOrder.FishSpikes, Accent.Green);
        spikes.Collides(Tags.fishSpikes, Layers.Hazards, 2 * tileSize + Hitbox.Hazard);
        root.Shows("enemies/fish", DrawOrder.Enemies);
        root.Collides(Tags.wall, Layers.Walls, Hitbox.Tile);
        root.Add(new FishController
        {
            spikes = spikes,
            sprites = WorldVocabulary.Art("enemies/fish"),
            spritesAttack = WorldVocabulary.Art("enemies/fish-attack"),
        });
    });

    public const float activeTime = 0.8f;

    const float animationRate = 20;

    /// <summary>The attack frame from which the spikes are out, and from which it deflates.</summary>
    const int SpikedFrame = 2;

    Ticker spriteTicker = new(1 / animationRate), colorTicker = Ticker.ForColor;
    bool frozen, puffed;
    int frameIndex;
    float activeTimer;

    public required SceneObject spikes { get; init; }
    public required IReadOnlyList<Sprite> sprites { get; init; }
    public required IReadOnlyList<Sprite> spritesAttack { get; init; }

    public void DoShot()
    {
        gc.shotFishesVolume = MathF.Max(gc.shotFishesVolume, Loudness);
        (activeTimer, puffed, sr.Color) = (activeTime, true, gc.greenColor);
        spriteTicker.Restart();
        Show(0);
    }

    public void DeactivateFish()
    {
        (spikes.Active, activeTimer) = (false, 0);
        spriteTicker.Restart();
        // Deflating starts no higher than the spiked frame: from 4 it jumps to 2, while from 1 it
        // stays at 1.
        Show(puffed ? Math.Min(frameIndex, SpikedFrame) : 0);
    }

    protected override void OnReset()
    {
        frozen = FreezeIsOn;
        // Clears puffed first, so that DeactivateFish shows a calm frame even if the fish was last
        // removed in mid-attack.
        Calm();
        DeactivateFish();
        GameController.DoFishesShot -= DoShot;
        GameController.DoFishesShot += DoShot;
    }

    protected override void OnUpdate()
    {
        // A change of Freeze either way ends an attack at once, just as the timer does.
        if (frozen != FreezeIsOn || Countdown.Tick(ref activeTimer))
        {
            frozen = FreezeIsOn;
            DeactivateFish();
            return;
        }
        if (spriteTicker.Tick()) NextFrame();
        // A puffed fish keeps its attack colour unless frozen; otherwise it follows the wall
        // colour as that changes.
        if ((frozen || !puffed) && colorTicker.Tick()) sr.Color = gc.wallColor;
    }

    protected override void OnRemove(bool addEffect) => GameController.DoFishesShot -= DoShot;

    protected override void OnDestroyed() => GameController.DoFishesShot -= DoShot;

    void NextFrame()
    {
        if (!puffed)
        {
            if (!frozen) Show((frameIndex + 1) % sprites.Count);
        }
        else if (activeTimer > 0)
        {
            Show(Math.Min(frameIndex + 1, spritesAttack.Count - 1));
            // Tested after Show has moved frameIndex on. At 20 frames a second the spikes come out
            // about 0.1 seconds into the 0.8 of the attack.
            spikes.Active = frameIndex >= SpikedFrame;
        }
        else if (frameIndex > 0) Show(frameIndex - 1);
        else Calm();
    }

    void Calm()
    {
        (puffed, sr.Color) = (false, gc.wallColor);
        colorTicker.Restart();
        Show(0);
    }

    /// <summary>
    /// The list is chosen by puffed, so callers must set that before they show a frame.
    /// </summary>
    void Show(int frame) => sr.Sprite = (puffed ? spritesAttack : sprites)[frameIndex = frame];
}
