/*
 * Gives the screens shared picture handles, so that buttons refer to a glyph by field instead of
 * by sprite path. The fields are filled once, when the class is initialised, and every later use
 * gets the same Sprite; the dialogs' cross and the lobby's buttons take theirs from here. Talent
 * pictures have names known only to the caller, so they are looked up on each call and under
 * another folder.
 */
namespace Pelomar.Content;

/// <summary>The general glyphs of the interface.</summary>
public static class Icons
{
    /// <summary>
    /// The string, not the field's name, picks the picture: renaming a field changes nothing on
    /// screen, while changing its string asks for another sprite. No initialiser reads another
    /// field, so their order is free.
    /// </summary>
    public static readonly Sprite ArrowDown = Glyph("arrow_down");
    public static readonly Sprite ArrowLeft = Glyph("arrow_left");
    public static readonly Sprite ArrowRight = Glyph("arrow_right");
    public static readonly Sprite ArrowUp = Glyph("arrow_up");
    public static readonly Sprite Back = Glyph("back");
    public static readonly Sprite Bag = Glyph("bag");
    public static readonly Sprite Book = Glyph("book");
    public static readonly Sprite Chart = Glyph("chart");
    public static readonly Sprite Clock = Glyph("clock");
    public static readonly Sprite Close = Glyph("close");
    public static readonly Sprite Coin = Glyph("coin");
    public static readonly Sprite Dice = Glyph("dice");
    public static readonly Sprite Exit = Glyph("exit");
    public static readonly Sprite Fast = Glyph("fast");
    public static readonly Sprite Flag = Glyph("flag");
    public static readonly Sprite Gamepad = Glyph("gamepad");
    public static readonly Sprite Gear = Glyph("gear");
    public static readonly Sprite Gem = Glyph("gem");
    public static readonly Sprite Globe = Glyph("globe");
    public static readonly Sprite Heart = Glyph("heart");
    public static readonly Sprite Home = Glyph("home");
    public static readonly Sprite Info = Glyph("info");
    public static readonly Sprite Lock = Glyph("lock");
    public static readonly Sprite Menu = Glyph("menu");
    public static readonly Sprite Music = Glyph("music");
    public static readonly Sprite Next = Glyph("next");
    public static readonly Sprite Pause = Glyph("pause");
    public static readonly Sprite Play = Glyph("play");
    public static readonly Sprite Player = Glyph("player");
    public static readonly Sprite Players = Glyph("players");
    public static readonly Sprite Power = Glyph("power");
    public static readonly Sprite Question = Glyph("question");
    public static readonly Sprite Refresh = Glyph("refresh");
    public static readonly Sprite Shield = Glyph("shield");
    public static readonly Sprite Skull = Glyph("skull");
    public static readonly Sprite Sound = Glyph("sound");
    public static readonly Sprite Star = Glyph("star");
    public static readonly Sprite Sword = Glyph("sword");
    public static readonly Sprite Target = Glyph("target");
    public static readonly Sprite Tick = Glyph("tick");
    public static readonly Sprite Trash = Glyph("trash");
    public static readonly Sprite Trophy = Glyph("trophy");
    public static readonly Sprite Upgrade = Glyph("upgrade");
    public static readonly Sprite Warning = Glyph("warning");
    public static readonly Sprite Wrench = Glyph("wrench");

    /// <summary>One of the glyphs that talents, upgrades and challenges share.</summary>
    public static Sprite Talent(string name) => Sprite.Named("icons/talent_" + name);

    /// <summary>
    /// Puts the folder in front, so "arrow_down" becomes "ui/arrow_down". Callers pass the bare
    /// name; one that already held "ui/", as the MouseKey constants do, would get the folder twice
    /// and has to go to Sprite.Named directly.
    /// </summary>
    private static Sprite Glyph(string name) => Sprite.Named("ui/" + name);
}
