/*
 * Maps property names to sprite paths and looks each one up in the current runtime's sprites
 * through Named. The folder at the start of a path also carries meaning: IsLineIcon reads it from
 * the sprite's name, and ButtonView uses the answer to decide whether an icon takes the ink of the
 * button's face or stays untinted.
 */
namespace Velmora.UI.Theme;

/// <summary>The pictures that screens use by name: white line icons to tint, the currencies, and white effects.</summary>
public static class Icons
{
    /// <summary>
    /// Each property runs its lookup again on every read and keeps nothing here, so Runtime.Current
    /// must be in place before any of them is used.
    /// </summary>
    public static Sprite Ad => Named("icons/ad");
    public static Sprite ArrowRight => Named("icons/arrow-right");
    public static Sprite Auto => Named("icons/auto");
    public static Sprite Bag => Named("icons/bag");
    public static Sprite Bolt => Named("icons/bolt");
    public static Sprite Bug => Named("icons/bug");
    public static Sprite Cargo => Named("icons/cargo");
    public static Sprite Check => Named("icons/check");
    public static Sprite Clock => Named("icons/clock");
    public static Sprite Close => Named("icons/close");
    public static Sprite Copy => Named("icons/copy");
    public static Sprite Crate => Named("icons/crate");
    public static Sprite Crew => Named("icons/crew");
    public static Sprite Down => Named("icons/down");
    public static Sprite Factory => Named("icons/factory");
    public static Sprite Flask => Named("icons/flask");
    public static Sprite Gift => Named("icons/gift");
    public static Sprite Graphics => Named("icons/graphics");
    public static Sprite Help => Named("icons/help");
    public static Sprite Home => Named("icons/home");
    public static Sprite Info => Named("icons/info");
    public static Sprite Language => Named("icons/language");
    public static Sprite Left => Named("icons/left");
    public static Sprite Link => Named("icons/link");
    public static Sprite Lock => Named("icons/lock");
    public static Sprite Menu => Named("icons/menu");
    public static Sprite Minus => Named("icons/minus");
    public static Sprite Missions => Named("icons/missions");
    public static Sprite Music => Named("icons/music");
    public static Sprite Ore => Named("icons/ore");
    public static Sprite Pick => Named("icons/pick");
    public static Sprite Planet => Named("icons/planet");
    public static Sprite Plus => Named("icons/plus");
    public static Sprite Right => Named("icons/right");
    public static Sprite Rocket => Named("icons/rocket");
    public static Sprite Sell => Named("icons/sell");
    public static Sprite Settings => Named("icons/settings");
    public static Sprite Sound => Named("icons/sound");
    public static Sprite Speed => Named("icons/speed");
    public static Sprite Star => Named("icons/star");
    public static Sprite Trophy => Named("icons/trophy");
    public static Sprite Up => Named("icons/up");
    public static Sprite Warning => Named("icons/warning");
    public static Sprite Wrench => Named("icons/wrench");

    /// <summary>
    /// Outside the "icons/" folder, so a button shows these in their own colours: tinting with
    /// white leaves a picture unchanged.
    /// </summary>
    public static Sprite Cash => Named("currency/cash");
    public static Sprite Dizivov => Named("currency/dizivov");
    public static Sprite Science => Named("currency/science");

    /// <summary>
    /// White as well, but not counted as line icons, so ButtonView would leave them white. Kit.Glow
    /// and Kit.Showcase pass a colour themselves.
    /// </summary>
    public static Sprite Glow => Named("fx/glow");
    public static Sprite Rays => Named("fx/rays");
    public static Sprite Sparkle => Named("fx/sparkle");

    public static Sprite Named(string name) => Runtime.Current.Sprites[name];

    /// <summary>
    /// Ordinal comparison makes the prefix case-sensitive: "icons/ad" passes, "currency/cash" does
    /// not. A null sprite gives null, which is not equal to true, so a button made without an icon
    /// gets false and needs no check of its own.
    /// </summary>
    internal static bool IsLineIcon(Sprite? sprite) => sprite?.Name.StartsWith("icons/", StringComparison.Ordinal) == true;
}
