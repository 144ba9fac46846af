/*
 * Names pictures by their path in the art library, without a file extension, so that screens share
 * one spelling. ResourceManager maps item ids to the reward paths and looks the picture up in the
 * stage's art. The lookup is by text at run time, so the compiler does not catch a path that no
 * longer matches.
 */
namespace Octile.Game;

/// <summary>The pictures that every feature shares. Glyphs and lights are white, so they can be tinted.</summary>
public static class Art
{
    public const string Backdrop = "framework/backdrop";

    /// <summary>
    /// ResourceManager's "Rewrad" sheet builds paths into this same folder from a bare file name,
    /// so moving these pictures means changing both places.
    /// </summary>
    public const string Coin = "framework/rewards/Item_Coin";
    public const string RotateItem = "framework/rewards/Item_Rotation";
    public const string MergeBox = "framework/rewards/Item_Merge";
    public const string Die = "framework/rewards/Item_Dice";

    public const string Crown = "framework/crown";
    public const string Star = "framework/star";
    public const string Clock = "framework/clock";
    public const string Lock = "framework/lock";
    /// <summary>
    /// Distinct from Tick, which is the white glyph that takes a tint.
    /// </summary>
    public const string GreenTick = "framework/tick";

    /// <summary>Its fingertip is at <see cref="HandTip"/>.</summary>
    public const string Hand = "framework/hand";
    public const string HandPressed = "framework/hand-pressed";

    public const string Back = "framework/glyphs/back";
    public const string Close = "framework/glyphs/close";
    public const string Gear = "framework/glyphs/gear";
    public const string Home = "framework/glyphs/home";
    public const string Info = "framework/glyphs/info";
    public const string Play = "framework/glyphs/play";
    public const string Plus = "framework/glyphs/plus";
    public const string Tick = "framework/glyphs/tick";
    public const string Turn = "framework/glyphs/turn";
    public const string Video = "framework/glyphs/video";

    public const string Glow = "framework/lights/glow";
    public const string Rays = "framework/lights/rays";
    public const string Ring = "framework/lights/ring";
    public const string Sparkle = "framework/lights/sparkle";
    public const string Confetti = "framework/lights/confetti";

    /// <summary>The pivot that puts the hand's fingertip on its position.</summary>
    public static readonly Vector2 HandTip = new(0.3f, 0.94f);
}
