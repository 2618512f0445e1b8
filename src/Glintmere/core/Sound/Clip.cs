/*
 * Gives callers constants for the keys of SoundManager's sound table, so that a misspelt constant
 * fails to build instead of going unheard. SoundManager fills the table when it is created, keyed
 * by each loaded clip's own name, and looks a request up by exact text, so a value here has to
 * change together with its sound file. An effect name missing from the table is skipped without a
 * log entry, while a missing music name is logged and still ends the current track.
 */
namespace Glintmere.Core;

/// <summary>The name of every sound clip, which is also its file name under resources/Sound.</summary>
public static class Clip
{
    // Music
    public const string IntroBgm = "intro_bgm";
    public const string PlayBgm1 = "play_bgm1";
    public const string PlayBgm2 = "play_bgm2";
    /// <summary>
    /// Music and effects share one table, so this grouping is not enforced: a name plays as music
    /// by going to PlayBGM and as an effect by going to PlayEffect.
    /// </summary>
    public const string MoveHurryUp = "movehurryup";
    public const string ClearBgm = "clear_bgm";

    // Effects
    public const string Match4 = "4m";
    public const string Match5 = "5m";
    public const string Match6 = "6m";
    /// <summary>
    /// The lookup is case-sensitive, so the capitals count: "clearsparn" would be a different key.
    /// </summary>
    public const string ClearSparn = "ClearSparn";
    public const string BearDestroy = "bear_destroy";
    public const string BearGoal = "bear_goal";
    public const string BearJump = "bear_jump";
    /// <summary>
    /// Each name has its own Sound with its own last-played frame, so both variants can start in
    /// one frame, while a second request for the same variant in that frame is dropped.
    /// </summary>
    public const string BigSparnDestroy1 = "bigSparn_destroy1";
    public const string BigSparnDestroy2 = "bigSparn_destroy2";
    public const string BlockChange = "blockchange";
    public const string Bomb = "bomb";
    public const string Bomb2 = "bomb2";
    public const string BombIn = "bomb_in";
    public const string BombOn = "bomb_on";
    public const string BonusTime = "bonus_time";
    public const string BottleDestroy = "bottle_destroy";
    public const string ButterflyReady = "butterfly_ready";
    public const string ButtonClick = "button_click";
    public const string Buy = "buy";
    public const string CageDestroy = "cage_destroy";
    public const string Clear = "clear";
    public const string Coin = "coin";
    public const string CoinboxDestroy = "coinbox_destroy";
    public const string Combine = "combine";
    public const string Combo = "combo";
    public const string Combo1 = "combo1";
    public const string Combo2 = "combo2";
    public const string Combo3 = "combo3";
    public const string Combo4 = "combo4";
    public const string CrackerDestroy = "cracker_destroy";
    public const string CreCandy2 = "cre_candy2";
    public const string DefenseDestroy = "defense_destroy";
    public const string DefenseDestroy1 = "defense_destroy1";
    public const string Drop = "drop";
    public const string GameOver = "gameover";
    public const string HiScore = "hiscore";
    public const string HolycupDestroy = "holycup_destroy";
    public const string IceCrush = "ice_crush";
    public const string IceCreamGrows = "icecream_grows";
    public const string IceCreamRemoved = "icecream_removed";
    public const string Jam = "jam";
    public const string JellyMonEat = "jellymon_eat";
    public const string JellyMonJump = "jellymon_jump";
    public const string Lightning = "lightning";
    public const string Line = "line";
    public const string MagicbookColorChange = "magicbook_color_change";
    public const string MColor = "mcolor";
    public const string MoveMake = "move_make";
    public const string ObjectDown = "object_down";
    public const string Owl = "owl";
    public const string PlayClick = "play_click";
    public const string Popup = "popup";
    public const string RainbowRainbow = "rainbow_rainbow";
    public const string Reward = "reward";
    public const string Shuffle = "shuffle";
    public const string SlateFind = "slate_find";
    public const string SpiralDestroy = "spiral_destroy";
    public const string Star = "star";
    public const string StarC = "star_c";
    /// <summary>
    /// StarPopup(1) builds this same text, so the three star values and its pattern must change
    /// together; a count of 4 would give "star4_popup", which has no constant here.
    /// </summary>
    public const string Star1Popup = "star1_popup";
    public const string Star2Popup = "star2_popup";
    public const string Star3Popup = "star3_popup";
    public const string TimeBombDestroy = "timebomb_destroy";
    public const string TimeBombExplode = "timebomb_explode";
    public const string TimeBombTicking = "timebomb_ticking";
    public const string Tm = "tm";
    public const string WCrush = "w_crush";
    public const string YCrush = "y_crush";

    /// <summary>The chime of the first, second or third star.</summary>
    public static string StarPopup(int count) => $"star{count}_popup";
}
