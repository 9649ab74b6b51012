/*
 * Builds the game layer's object tree and hands its parts to one GameController through its
 * initialisers. The lava is made first because it is both placed and passed on. Parts made through
 * Dormant start inactive: PlacePlayer later wakes the player, and StartFan the fan.
 */
namespace Cinderclimb;

public sealed partial class GameController
{
    /// <summary>The game layer. It must stand at the world's origin: level objects mix its space with the world's.</summary>
    public static readonly Template Template = new("GameLayer", root =>
    {
        Layers.SetUpContacts();
        var lava = ImageLavaController.Template.Instantiate(root);
        // The lava's origin is its deadly line, so the run opens with that line SafeDistance below
        // the layer's origin.
        lava.LocalPosition = new Vector2(0, -SafeDistance);
        // The clips in powerupsAudios must keep the order of the Powerup values that index them:
        // Shield is 0, ScoreBooster is 4, and the "end" clip sits at 5, the value of Count.
        root.Add(new GameController
        {
            levelLoader = root.Add(new LevelLoader()),
            playerController = Dormant(PlayerController.Template, root).Get<PlayerController>(),
            playerPrevState = Dormant(PlayerPrevStateController.Template, root).Get<PlayerPrevStateController>(),
            gates = GatesController.Template.Instantiate(root).Get<GatesController>(),
            lava = lava,
            imageGameBg = root.Add(new Backdrop { Order = DrawOrder.Background }),
            eolo = Dormant(EoloController.Template, root),
            wind = Dormant(WindController.Template, root).Get<WindController>(),
            monkeyTemplate = MonkeyController.Template,
            snakeTemplate = SnakeController.Template,
            mainColors = [.. ColorPairs.All.Select(pair => pair.Main)],
            subColors = [.. ColorPairs.All.Select(pair => pair.Sub)],
            shotCannonAudio = Assets.Clip("enemies/cannon-shot"),
            shotFishesAudio = Assets.Clip("enemies/fish-puff"),
            shotFishesOutAudio = Assets.Clip("enemies/fish-deflate"),
            powerupsAudios =
            [
                .. new[] { "shield", "coin-addict", "freeze", "magnet", "score-booster", "end" }
                    .Select(name => Assets.Clip($"powerups/{name}")),
            ],
        });
    });

    static SceneObject Dormant(Template template, SceneObject parent)
    {
        var part = template.Instantiate(parent);
        part.Active = false;
        return part;
    }
}
