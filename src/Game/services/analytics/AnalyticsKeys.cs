/*
 * Supplies the strings from which the game's event names are built: whole names, prefixes that
 * wait for a number or a mask's key, and suffixes that tell variants apart. A finished name goes
 * to AnalyticsManager.LogBkGameEvent, which hands it unaltered to the engine's analytics and to
 * Facebook. The networks see only the text, so a changed value counts as a new event there and
 * splits its figures from the earlier ones.
 */
namespace Cinderclimb;

/// <summary>The names of the game's own analytics events.</summary>
public static class AnalyticsKeys
{
    public const string watched_video = "watched_video";
    public const string claim_mission_reward = "claim_mission_reward";
    public const string end_story_pressed = "end_story_pressed";
    public const string end_arcade_pressed = "end_arcade_pressed";
    public const string energy_refill = "energy_refill";
    public const string masks_pressed = "masks_pressed";
    public const string powerups_pressed = "powerups_pressed";
    public const string shop_pressed = "shop_pressed";
    public const string play_arcade = "play_arcade";
    public const string played_roulette = "played_roulette";
    public const string restart_pressed = "restart_pressed";
    public const string revive_arcade_pressed = "revive_arcade_pressed";
    public const string revive_story_pressed = "revive_story_pressed";
    public const string subscribed_notifications = "subscribed_notifications";
    public const string tutorial_finished = "tutorial_finished";
    public const string tutorial_started = "tutorial_started";
    public const string bought_shield = "bought_shield";
    public const string upgraded_addict = "upgraded_addict";
    public const string upgraded_freeze = "upgraded_freeze";
    public const string upgraded_magnet = "upgraded_magnet";
    public const string upgraded_score = "upgraded_score";

    // Followed by a number of four digits.
    public const string reached_level = "reached_level_";
    /// <summary>
    /// The caller pads the number: stage 12 gives stage_started_0012, and names padded so sort in
    /// numeric order up to 9999.
    /// </summary>
    public const string stage_started = "stage_started_";
    public const string stage_finished = "stage_finished_";

    // Followed by the mask's analytics key.
    public const string unlock_mask = "unlock_mask_";

    // Suffixes to the names above.
    public const string _yes = "_yes";
    /// <summary>
    /// A suffix brings its own underscore and is appended as it stands: revive_story_pressed and
    /// _video join to revive_story_pressed_video.
    /// </summary>
    public const string _no = "_no";
    public const string _chest = "_chest";
    public const string _energy = "_energy";
    public const string _coins = "_coins";
    public const string _double = "_double";
    public const string _revive = "_revive";
    public const string _shield = "_shield";
    public const string _upgrade = "_upgrade";
    public const string _video = "_video";
}
