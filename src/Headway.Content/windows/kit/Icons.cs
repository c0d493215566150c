/*
 * Turns icon names into sprites, making each one on first use and keeping it afterwards. A
 * property such as Lock passes its font name to Named, which looks in the cache and, on a miss,
 * finds the code point and builds the sprite. The name table is read once, when the class is first
 * used, and everything else depends on it.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Headway.Content;

/// <summary>The icons in use. The names of all that the font has are in assets/fonts/Lucide.json.</summary>
public static class Icons
{
    /// <summary>
    /// Keyed by the font's name rather than the property's, so a property and a direct call to
    /// Named with the same name share one sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    /// <summary>
    /// Names are matched exactly, case included. The empty fallback covers only a file whose JSON
    /// is null; a missing or malformed file throws as the class initialises, and every later use of
    /// the class then fails too.
    /// </summary>
    private static readonly Dictionary<string, int> CodePoints =
        JsonSerializer.Deserialize<Dictionary<string, int>>(Folder.Shipped.ReadBytes("fonts/Lucide.json")) ?? [];

    /// <summary>
    /// Evaluated on each read, so an unused icon costs nothing and a misspelt name shows up only
    /// when its property is first read.
    /// </summary>
    public static Sprite ArrowLeft => Named("arrow-left");
    public static Sprite BatteryCharging => Named("battery-charging");
    public static Sprite Bot => Named("bot");
    public static Sprite Check => Named("check");
    public static Sprite ChevronDown => Named("chevron-down");
    public static Sprite ChevronLeft => Named("chevron-left");
    public static Sprite ChevronRight => Named("chevron-right");
    public static Sprite ChevronUp => Named("chevron-up");
    public static Sprite CircleAlert => Named("circle-alert");
    public static Sprite Clock => Named("clock");
    public static Sprite Coins => Named("coins");
    /// <summary>
    /// The property drops the font's suffix: reading Disc looks up "disc-2", stores the sprite
    /// under that name, and a second read returns the stored one.
    /// </summary>
    public static Sprite Disc => Named("disc-2");
    public static Sprite DoorClosed => Named("door-closed");
    public static Sprite DoorOpen => Named("door-open");
    public static Sprite Flag => Named("flag");
    public static Sprite Gauge => Named("gauge");
    public static Sprite GripHorizontal => Named("grip-horizontal");
    public static Sprite House => Named("house");
    public static Sprite Info => Named("info");
    public static Sprite Lightbulb => Named("lightbulb");
    public static Sprite LoaderCircle => Named("loader-circle");
    public static Sprite Lock => Named("lock");
    public static Sprite LogIn => Named("log-in");
    public static Sprite LogOut => Named("log-out");
    public static Sprite MapPin => Named("map-pin");
    public static Sprite Megaphone => Named("megaphone");
    public static Sprite Mic => Named("mic");
    public static Sprite Minus => Named("minus");
    public static Sprite Move => Named("move");
    public static Sprite Music => Named("music");
    public static Sprite Navigation2 => Named("navigation-2");
    public static Sprite OctagonAlert => Named("octagon-alert");
    public static Sprite Paintbrush => Named("paintbrush");
    public static Sprite Pause => Named("pause");
    public static Sprite Percent => Named("percent");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Radio => Named("radio");
    public static Sprite Repeat => Named("repeat");
    public static Sprite Ruler => Named("ruler");
    public static Sprite Settings => Named("settings");
    public static Sprite Signpost => Named("signpost");
    public static Sprite SkipForward => Named("skip-forward");
    public static Sprite Smile => Named("smile");
    public static Sprite Sparkles => Named("sparkles");
    public static Sprite Spotlight => Named("spotlight");
    public static Sprite Stamp => Named("stamp");
    public static Sprite Store => Named("store");
    public static Sprite Ticket => Named("ticket");
    public static Sprite TrainFront => Named("train-front");
    public static Sprite TrendingUp => Named("trending-up");
    public static Sprite TriangleAlert => Named("triangle-alert");
    public static Sprite User => Named("user");
    public static Sprite Users => Named("users");
    public static Sprite Video => Named("video");
    public static Sprite Volume2 => Named("volume-2");
    public static Sprite VolumeX => Named("volume-x");
    public static Sprite Weight => Named("weight");
    public static Sprite Wind => Named("wind");
    public static Sprite Wrench => Named("wrench");
    public static Sprite X => Named("x");
    public static Sprite Zap => Named("zap");

    /// <summary>
    /// Gives the bare number without making a sprite. An unknown name throws KeyNotFoundException.
    /// </summary>
    public static int CodePointOf(string name) => CodePoints[name];

    /// <summary>
    /// Two threads that miss together may both build a sprite, but one is stored and both receive
    /// it. An unknown name throws inside the factory, so nothing is cached and the next call throws
    /// again.
    /// </summary>
    public static Sprite Named(string name) => Sprites.GetOrAdd(name, static key => Sprite.Icon(CodePoints[key]));
}
