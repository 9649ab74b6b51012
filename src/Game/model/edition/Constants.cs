/*
 * Fixes strings and one number at compile time, with no state or logic. The localization tags
 * stand between percent signs, while the colour tags open with a caret and carry their colour in
 * the text itself.
 */
namespace Corvanta.Constants;

/// <summary>Names and markers shared with the text tables and their tools.</summary>
public static class Constants
{
    public static class Prefs
    {
        public const string INTRO_SCENE_PLAYED = "IntroScenePlayed";
        public const string INTRO_SCENE_WAS_PLAYED_NOW = "IntroSceneWasPlayedNow";
    }

    public static class Audio
    {
        public const string AMBIENT_SOUNDS_FOLDER_NAME = "Ambient";
        public const string HERO_SPEECH_FOLDER_NAME = "HeroSpeech";
    }

    public static class ContantNumbers
    {
        /// <summary>
        /// The constant e rounded to five decimals, so powers taken of it drift slightly from
        /// MathF.Exp.
        /// </summary>
        public const float EXPONENT = 2.71828f;
    }

    public static class LocalizationTags
    {
        public const string LINE = "%tag_line%";
        public const string COMMA = "%tag_comma%";
        public const string USER = "%tag_user%";
        public const string TARGET = "%tag_target%";
        public const string TYPE = "%tag_type%";
        public const string KEY = "%tag_key%";
        public const string NUMBER = "%tag_number%";
        public const string START_COLOR = "%tag_start_color%";
        public const string END_COLOR = "%tag_end_color%";
    }

    /// <summary>"^C" and a colour as RRGGBBAA.</summary>
    public static class TextColorTags
    {
        public const string GRAY = "^C666666FF";
        public const string GREEN = "^C64B804FF";
        public const string BLUE = "^C0EB0EAFF";
        public const string YELLOW = "^CFFFF00FF";
        public const string LIGHT_GRAY = "^CBBBBBBFF";
        /// <summary>
        /// The last pair is the opacity: AA is 170 of 255, about two thirds, where FF is opaque.
        /// </summary>
        public const string LIGHT_GREEN = "^C439A04AA";
        /// <summary>
        /// Shares its red, green and blue with GRAY and differs in opacity alone, so a new shade
        /// must go into both to keep them matched.
        /// </summary>
        public const string LIGHT_GRAY_SECOND_VERSION = "^C666666AA";
        public const string LIGHT_BLUE_SECOND_VERSION = "^C0EB0EAAA";
        public const string PERKS_DESK_GRAY = "^C5778A6FF";
        public const string WHITE = "^CFFFFFFFF";
    }
}
